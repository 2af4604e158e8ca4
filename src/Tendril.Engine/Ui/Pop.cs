namespace Tendril.Engine.Ui;

/// <summary>Springs its node up to full size whenever that comes alive.</summary>
public sealed class Pop : Component
{
    private const float StartScale = 0.7f;
    private const float Duration = 0.25f;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(StartScale);
        Node.ScaleTo(Vector3.One, Duration).Eased(Ease.OutBack).InRealTime();
    }
}
