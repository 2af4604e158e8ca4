namespace Characters.Enemies.EnemyProperties;

/// <summary>The bar over a two-hit enemy, and the points on that enemy where the hero's forms sit.</summary>
public sealed class TwoHpProperty : EnemyProperty, IOverheadGauges
{
    public const int FullHp = 2;

    private const float DrainTime = 0.1f;

    public required Image hp2Image;
    public BondPosition[] stunFrontBondPositions = [];
    public BondPosition[] stunBackBondPositions = [];
    public SubBondPosition[] subBondPositions = [];

    private Vector3[] _rotates = [];

    public int currentHp { get; set; }

    /// <summary>The plate that holds the two cells.</summary>
    public IReadOnlyList<UiRect> Gauges => [hp2Image.Node.Parent!.Get<UiRect>()];

    /// <summary>Turns the bar against its owner's turn, so that it keeps its look.</summary>
    public void OnFlip(bool val)
    {
        if (_rotates.Length > 1) Node.LocalAngles = _rotates[val ? 1 : 0];
    }

    public void OnTakeDamage(int hp)
    {
        currentHp = hp;
        PlayImageEffectWhenTakeDamage();
    }

    public Node? GetBondPoint(bool enemyFlip, bool bondFormFlip, bool stunBack) => Array.Find(
        stunBack ? stunBackBondPositions : stunFrontBondPositions,
        bond => bond.enemyFlip == enemyFlip && bond.bondFormFlip == bondFormFlip)?.point;

    public Node? GetSubBondPoint(bool enemyFlip) =>
        Array.Find(subBondPositions, bond => bond.enemyFlip == enemyFlip)?.point;

    protected override void OnAwake()
    {
        enemy.SetHp(currentHp = FullHp);
        InitRotates();
    }

    private void InitRotates()
    {
        _rotates = [.. enemy.faceRotations.Select(face => face - Node.Angles)];
        if (!enemy.isFlip) return;
        Array.Reverse(_rotates);
        OnFlip(true);
    }

    private void PlayImageEffectWhenTakeDamage()
    {
        if (currentHp == 0) Node.Active = false;
        if (currentHp != 1) return;
        Node.Tween(() => hp2Image.FillAmount, fill => hp2Image.FillAmount = fill, 0, DrainTime).Eased(Ease.Linear);
    }
}
