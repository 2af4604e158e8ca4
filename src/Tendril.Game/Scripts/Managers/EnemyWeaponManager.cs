/*
 * Hands out projectiles and aim lines from four lists, each given two items at creation and
 * lengthened when a request finds nothing ready. Nothing is handed back: an item stays in its list
 * and counts as free by its own ready state. Clear goes by the same state to find what is in use.
 */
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

    /// <summary>
    /// Asking reserves nothing: until the bullet is put to use, a second call can return the same
    /// one.
    /// </summary>
    public Bullet GetReadyBullet() => _bullets.Find(IsReady) ?? InitBullet();

    public Rocket GetReadyRocket() => _rockets.Find(IsReady) ?? InitRocket();

    public EnergyBullet GetReadyEnergyBullet() => _energyBullets.Find(IsReady) ?? InitEnergyBullet();

    public ProjectileLine GetReadyProjectileLine() => _projectileLines.Find(line => line.IsReady()) ?? InitProjectileLine();

    /// <summary>Stops everything in flight and every line being drawn.</summary>
    public void Clear()
    {
        ClearActiveBullets(_bullets);
        ClearActiveBullets(_energyBullets);
        ClearActiveBullets(_rockets);
        ClearActiveProjectileLine();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        for (var i = 0; i < StartSize; i++)
        {
            InitBullet();
            InitRocket();
            InitEnergyBullet();
            InitProjectileLine();
        }
    }

    private static bool IsReady(Bullet bullet) => bullet.isReady;

    /// <summary>
    /// Taking an IEnumerable lets the lists of rockets and energy bullets in as well; a
    /// List&lt;Bullet&gt; parameter would refuse them.
    /// </summary>
    private static void ClearActiveBullets(IEnumerable<Bullet> bullets)
    {
        foreach (var bullet in bullets)
        {
            if (!bullet.isReady) bullet.Clear();
        }
    }

    private void ClearActiveProjectileLine()
    {
        foreach (var line in _projectileLines)
        {
            if (!line.IsReady()) line.Clear();
        }
    }

    private Bullet InitBullet() => Init(_bullets, bulletTemplate);

    private Rocket InitRocket() => Init(_rockets, rocketTemplate);

    private EnergyBullet InitEnergyBullet() => Init(_energyBullets, energyBulletTemplate);

    private ProjectileLine InitProjectileLine() => Init(_projectileLines, projectileLineTemplate);

    /// <summary>
    /// A pool only grows: with two bullets in flight, a third request adds a third, which stays for
    /// later ones.
    /// </summary>
    private T Init<T>(List<T> pool, Func<T> template) where T : Component
    {
        var item = template();
        // An item starts switched off even when it is built for a waiting request, so getting one
        // doesn't yet show it.
        Node.AddChild(item.Node).Active = false;
        pool.Add(item);
        return item;
    }
}
