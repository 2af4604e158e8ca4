using Blocks;
using Managers;

namespace Tentacles;

/// <summary>The trigger at the tip of a bundle, which breaks the breakable things that it touches on screen.</summary>
public sealed class TentacleTipPoint : Component, ITriggerListener
{
    private Collider _collider = null!;
    private Node? _startPoint;

    public void SetActive(bool value) => _collider.Enabled = value;

    public void SetStartPoint(Node start) => _startPoint = start;

    public void OnTriggerEntered(Collider other)
    {
        if (_collider.Enabled && CameraManager.Instance.CheckObjectIsVisible(other))
            BreakableObject.Of(other)?.Break(_startPoint?.Position);
    }

    protected override void OnCreate()
    {
        _collider = Node.Get<Collider>();
        SetActive(false);
    }
}
