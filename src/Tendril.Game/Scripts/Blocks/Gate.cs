using Managers;

namespace Blocks;

/// <summary>A barrier that collapses out of the way when switched off and stands up again when switched on.</summary>
public sealed class Gate : Block
{
    public float duration = 0.2f;

    /// <summary>Where the gate goes when it collapses.</summary>
    public required Node collapse;

    public Sound[] sfx = [];

    private Collider _collider = null!;
    private Vector3 _initScale;
    private Vector3 _initPosition;

    protected override void OnCreate()
    {
        enable = true;
        (_collider, _initScale, _initPosition) = (Node.Get<Collider>(), Node.LocalScale, Node.Position);
    }

    protected override void OnSwitched(bool playSfx)
    {
        _collider.Enabled = enable;
        Node.KillTweens();
        Node.ScaleTo(enable ? _initScale : _initScale with { Y = 0 }, duration);
        var slide = Node.MoveTo(enable ? _initPosition : collapse.Position, duration);
        if (playSfx) slide.OnComplete(() => SoundManager.Instance.PlaySfx(sfx));
    }
}
