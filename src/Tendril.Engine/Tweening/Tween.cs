namespace Tendril.Engine.Tweening;

/// <summary>
/// A value on its way to another. It starts in the frame after it is made, reads its start value then, runs on while
/// its owner is switched off and dies with it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly float _duration;
    private readonly long _madeInFrame;
    private Easing _ease = Ease.OutQuad;
    private int _passes = 1;
    private LoopMode _loopMode;
    private bool _inRealTime;
    private double _elapsed;
    private bool _started;
    private bool _ended;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(Node owner, float duration)
    {
        Owner = owner;
        _duration = duration;
        _madeInFrame = World.Current.Clock.Frame;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_ended && !Owner.IsDestroyed;

    internal Node Owner { get; }

    public Tween Eased(Easing ease) => With(() => _ease = ease);

    public Tween Delayed(float seconds) => With(() => _elapsed = -seconds);

    public Tween InRealTime() => With(() => _inRealTime = true);

    public Tween Looped(int passes, LoopMode mode = LoopMode.Restart) =>
        With(() => (_passes, _loopMode) = (passes, mode));

    public Tween OnStart(Action? callback) => With(() => _onStart += callback);

    public Tween OnUpdate(Action? callback) => With(() => _onUpdate += callback);

    public Tween OnComplete(Action? callback) => With(() => _onComplete += callback);

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and reports completion. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (_passes == Forever) return;
        _elapsed = _duration * _passes;
        Apply();
    }

    internal void Advance(Clock clock)
    {
        if (clock.Frame == _madeInFrame) return;
        _elapsed += _inRealTime ? Clock.RealDelta : clock.Delta;
        if (_elapsed >= 0) Apply();
    }

    private protected abstract void ReadStartValue();

    private protected abstract void Show(float amount);

    private Tween With(Action setting)
    {
        setting();
        return this;
    }

    private void Apply()
    {
        if (IsRunning && !_started)
        {
            _started = true;
            _onStart?.Invoke();
            ReadStartValue();
        }

        if (!IsRunning) return;
        var isOver = _duration <= 0 || (_passes != Forever && _elapsed >= _duration * _passes - Wait.Tolerance);
        var pass = isOver ? Math.Max(_passes, 1) - 1 : (int)(_elapsed / _duration);
        var progress = isOver ? 1 : (float)(_elapsed / _duration - pass);
        Show(_ease(_loopMode == LoopMode.Yoyo && pass % 2 == 1 ? 1 - progress : progress));
        _onUpdate?.Invoke();
        if (!isOver || !IsRunning) return;
        _ended = true;
        _onComplete?.Invoke();
    }
}
