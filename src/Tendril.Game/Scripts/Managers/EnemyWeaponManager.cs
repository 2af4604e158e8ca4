using Weapons;

namespace Managers;

/// <summary>
/// Pools the projectiles and aim lines of enemies and turrets. An item is busy only once it is in use.
/// </summary>
public sealed class EnemyWeaponManager : Component
{
    private const int StartSize = 2;

    public required Func<Bullet> bulletTemplate;
    public required Func<Rocket> rocketTemplate;
    public required Func<EnergyBullet> energyBulletTemplate;
    public required Func<ProjectileLine> projectileLineTemplate;

    private readonly List<Bullet> _bullets = [];
    private readonly List<Rocket> _rockets = [];
    private readonly List<EnergyBullet> _energyBullets = [];
    private readonly List<ProjectileLine> _projectileLines = [];

    public static EnemyWeaponManager Instance => World.Current.Get<EnemyWeaponManager>();

    public Bullet GetReadyBullet() => GetReady(_bullets, bulletTemplate);

    public Rocket GetReadyRocket() => GetReady(_rockets, rocketTemplate);

    public EnergyBullet GetReadyEnergyBullet() => GetReady(_energyBullets, energyBulletTemplate);

    public ProjectileLine GetReadyProjectileLine() =>
        _projectileLines.Find(line => line.IsReady()) ?? Grow(_projectileLines, projectileLineTemplate);

    /// <summary>Stops everything in flight and every line being drawn.</summary>
    public void Clear()
    {
        foreach (var bullet in _bullets.Concat(_energyBullets).Concat(_rockets)) bullet.Clear();
        foreach (var line in _projectileLines) line.Clear();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        for (var i = 0; i < StartSize; i++)
        {
            Grow(_bullets, bulletTemplate);
            Grow(_rockets, rocketTemplate);
            Grow(_energyBullets, energyBulletTemplate);
            Grow(_projectileLines, projectileLineTemplate);
        }
    }

    private T GetReady<T>(List<T> pool, Func<T> template) where T : Bullet =>
        pool.Find(bullet => bullet.isReady) ?? Grow(pool, template);

    private T Grow<T>(List<T> pool, Func<T> template) where T : Component
    {
        var item = template();
        Node.AddChild(item.Node).Active = false;
        pool.Add(item);
        return item;
    }
}
