namespace Ui;

/// <summary>A decorative image that turns for ever.</summary>
public sealed class Aura : Component
{
    private const float TurnTime = 10;

    protected override void OnCreate() => Node.Spin(TurnTime);
}
