namespace Tentacles;

/// <summary>A bundle whose first tentacle reports its arrival and carries a tip that breaks what it touches.</summary>
public abstract class TentaclesTippedGroup : TentaclesGroup
{
    public required TentacleTipPoint tipPoint;
    public Action? onReleaseComplete;

    public override void Clear()
    {
        base.Clear();
        tipPoint.SetActive(false);
    }

    protected void Shoot(Node start)
    {
        tentacles[0].onReleaseComplete = onReleaseComplete;
        tentacles[0].OnDrawTipPoint = OnDrawTipPoint;
        ReleaseAll(spinning: true);
        tipPoint.SetStartPoint(start);
        tipPoint.SetActive(true);
    }

    protected void Retract(bool spinning)
    {
        UnReleaseAll(spinning);
        tipPoint.SetActive(false);
    }

    private void OnDrawTipPoint(Vector3 position) => tipPoint.Node.Position = position.WithZ(0);
}
