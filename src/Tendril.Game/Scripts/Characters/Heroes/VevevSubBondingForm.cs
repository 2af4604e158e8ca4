namespace Characters;

/// <summary>A second, smaller body that can pop up on another point of a bonded enemy.</summary>
public sealed class VevevSubBondingForm : VevevClingingForm<VevevSubBondingForm>
{
    private const float GrowTime = 0.6f;

    private Vector3 _initScale;

    public void Bond(Node? follow, bool flip)
    {
        UnBond();
        if (follow is null) return;
        ClingTo(follow);
        Flip(flip);
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(_initScale, GrowTime).Eased(Ease.OutBack);
    }

    public void UnBond() => Withdraw();

    public override void Flip(bool value) => Node.Angles = (isFlip = value) ? new Vector3(180, 180, -90) : Vector3.Zero;

    protected override void OnStart()
    {
        base.OnStart();
        _initScale = Node.LocalScale;
    }
}
