/*
 * Steps a damped spring by hand: the owner sets strength, damper and target, then calls Update
 * with each time step and reads Value.
 */
namespace Utils;

/// <summary>A value that swings towards its target and settles, which makes ropes and webs wobble.</summary>
public sealed class Spring
{
    private float _strength;
    private float _damper;
    private float _target;
    private float _velocity;

    public float Value { get; private set; }

    public void Update(float deltaTime)
    {
        // Velocity changes first and the new one moves Value. With strength 100, target 1 and the
        // rest at zero, a step of 0.01 gives velocity 1 and Value 0.01.
        _velocity += (_strength * (_target - Value) - _velocity * _damper) * deltaTime;
        Value += _velocity * deltaTime;
    }

    /// <summary>
    /// Target, strength and damper survive a reset.
    /// </summary>
    public void Reset() => (_velocity, Value) = (0, 0);

    public void SetValue(float value) => Value = value;

    public void SetTarget(float target) => _target = target;

    public void SetDamper(float damper) => _damper = damper;

    public void SetStrength(float strength) => _strength = strength;

    public void SetVelocity(float velocity) => _velocity = velocity;
}
