namespace Tendril.Engine.Ui;

/// <summary>Repeats a movement in real time while its node is live, handing it a phase that runs from 0 to 1.</summary>
public sealed class Motion(float period, Action<float> show) : Component
{
    private float _phase;

    protected override void OnEnable() => show(_phase = 0);

    protected internal override void OnFrame() => show(_phase = (_phase + Clock.RealDelta / period) % 1);
}
