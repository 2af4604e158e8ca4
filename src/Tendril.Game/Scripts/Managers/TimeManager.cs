namespace Managers;

/// <summary>Slow motion: an open kind that callers switch on and off, and a timed kind that overrides it.</summary>
public sealed class TimeManager : Component
{
    public const float SlowFactor = 0.1f;
    public const float DefaultTimeScale = 1;
    public const float DefaultFixedDeltaTime = 0.02f;

    private const float DeathGameTime = 0.1f;

    private readonly RenewableCancellation _tokenSource = new();
    private bool _smoothSlowMotion;

    public static TimeManager Instance => World.Current.Get<TimeManager>();

    /// <summary>Ignored during a timed slow motion, unless <paramref name="strict"/> cuts that off.</summary>
    public void EnableSlowMotion(bool strict = false) => SwitchTo(SlowFactor, strict);

    /// <inheritdoc cref="EnableSlowMotion"/>
    public void DisableSlowMotion(bool strict = false) => SwitchTo(DefaultTimeScale, strict);

    /// <summary>Slows time for <paramref name="length"/> real seconds.</summary>
    public Job SlowMotion(float length) => SlowFor(GetTime(length), strict: true);

    public Job SlowMotionWhenCharacterDie(bool strict = true) => SlowFor(DeathGameTime, strict);

    /// <summary>The game time that passes in <paramref name="time"/> real seconds of slow motion.</summary>
    public float GetTime(float time) => time * SlowFactor;

    /// <inheritdoc cref="GetTime"/>
    public TimeSpan GetTimeSpan(float time) => TimeSpan.FromSeconds(GetTime(time));

    protected override void OnCreate() => World.Provide(this);

    private void SwitchTo(float scale, bool strict)
    {
        if (_smoothSlowMotion && !strict) return;
        if (strict) _tokenSource.CancelAndRenew();
        _smoothSlowMotion = false;
        Apply(scale);
    }

    private async Job SlowFor(float gameSeconds, bool strict)
    {
        _smoothSlowMotion = true;
        if (strict) _tokenSource.CancelAndRenew();
        Apply(SlowFactor);
        await After(gameSeconds, _tokenSource.Token);
        _smoothSlowMotion = false;
        if (!AimController.Instance.IsAiming()) Apply(DefaultTimeScale);
    }

    private void Apply(float scale)
    {
        Clock.Scale = scale;
        Clock.PhysicsStep = DefaultFixedDeltaTime * scale;
    }
}
