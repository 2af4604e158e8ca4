namespace Tendril.Engine.Tweening;

/// <summary>A tween of any value that can be read, written and blended.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T _start;

    public ValueTween(Node owner, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(owner, duration)
    {
        (_read, _write, _blend, _start, _end) = (read, write, blend, end, end);

        // It still reports completion on the main loop, once its callbacks have been attached.
        if (duration <= 0) write(end);
    }

    private protected override void ReadStartValue() => _start = _read();

    private protected override void Show(float amount) => _write(amount == 1 ? _end : _blend(_start, _end, amount));
}
