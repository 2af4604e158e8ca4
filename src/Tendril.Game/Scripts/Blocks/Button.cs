using Managers;
using Utils;

namespace Blocks;

/// <summary>A switch that toggles another block whenever a character steps on it.</summary>
public sealed class Button : Block, ITriggerListener
{
    public required Block block;

    /// <summary>Whether the block is on, rather than off, while the button is on.</summary>
    public bool blockStatusPositive;

    public float duration = 0.1f;
    public required Node buttonImage;

    /// <summary>The local position of the pressed image.</summary>
    public Vector3 collapsePosition;

    public Sound[] sfx = [];

    private Vector3 _initButtonImagePosition;

    public void OnTriggerEntered(Collider other)
    {
        if (!Util.IsCharacter(other)) return;
        SoundManager.Instance.PlaySfx(sfx);
        Switch(!enable, playSfx: true);
    }

    protected override void OnCreate() => _initButtonImagePosition = buttonImage.LocalPosition;

    protected override void OnStart() => Switch(enable, playSfx: false);

    protected override void OnSwitched(bool playSfx)
    {
        block.Switch(enable == blockStatusPositive, playSfx);
        buttonImage.KillTweens();
        buttonImage.MoveLocalTo(enable ? collapsePosition : _initButtonImagePosition, duration);
    }
}
