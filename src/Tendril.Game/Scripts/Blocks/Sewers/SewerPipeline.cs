namespace Blocks;

/// <summary>A length of a sewer's pipe, which rattles while the hero is in it.</summary>
public sealed class SewerPipeline : Component
{
    public ShakeAxis shakeAxis;

    private float _speed;
    private float _amount;
    private bool _active;
    private Vector3 _localPosition;

    /// <summary>The way that a length of pipe rattles.</summary>
    public enum ShakeAxis
    {
        X,
        Y,
        Both,
    }

    public void Shake(float speed, float amount) => (_active, _speed, _amount) = (true, speed, amount);

    public void OnUpdate()
    {
        if (!_active) return;
        var direction = shakeAxis switch
        {
            ShakeAxis.X => Vector3.UnitX,
            ShakeAxis.Y => Vector3.UnitY,
            ShakeAxis.Both => new Vector3(1, 1, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(shakeAxis), shakeAxis, null),
        };
        Node.LocalPosition = _localPosition + direction * (float)Math.Sin(Clock.Time * _speed) * _amount;
    }

    public void Disable()
    {
        if (_active) Node.LocalPosition = _localPosition;
        _active = false;
    }

    protected override void OnCreate() => _localPosition = Node.LocalPosition;
}
