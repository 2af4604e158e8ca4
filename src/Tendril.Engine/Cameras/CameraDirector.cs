namespace Tendril.Engine.Cameras;

/// <summary>Moves the real camera on its node to the live virtual camera, and blends when that changes.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? _live;
    private Framing _from;
    private float _blendLength;
    private float _blendAge;

    /// <summary>Seconds of game time that the next change of camera takes; 0 cuts.</summary>
    public float BlendTime { get; set; }

    internal void Direct()
    {
        var camera = Node.Get<Camera>();
        VirtualCamera? newest = null;
        foreach (var candidate in World.Live<VirtualCamera>()) newest = candidate;
        if (newest != _live)
        {
            _from = new Framing(Node.Position.XY(), camera.Size);
            (_blendLength, _blendAge) = (_live is null ? 0 : BlendTime, 0);
            _live = newest;
        }

        if (_live is null) return;
        var framing = _live.Frame(camera.Aspect);
        _blendAge += Clock.Delta;
        if (_blendAge < _blendLength) framing = Framing.Lerp(_from, framing, Ease.InOutSine(_blendAge / _blendLength));
        Node.Position = framing.Center.WithZ(Node.Position.Z);
        camera.Size = framing.Size;
    }

    protected override void OnCreate() => World.Shared<CameraSystem>();
}
