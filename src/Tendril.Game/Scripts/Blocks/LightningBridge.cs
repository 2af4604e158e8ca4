namespace Blocks;

/// <summary>Switches the lightning trap on its node on and off in a steady rhythm.</summary>
public sealed class LightningBridge : Component
{
    /// <summary>Seconds on, and then off; 0 keeps the trap on.</summary>
    public float cycle = 2;

    private LightningTrap _lightningTrap = null!;
    private Routine? _shootCycleRoutine;

    /// <summary>Starts the rhythm; it runs before the bridge's first frame.</summary>
    public void Shoot()
    {
        if (cycle == 0) _lightningTrap.SetActive(true);
        else _shootCycleRoutine = StartRoutine(ShootCycle());
    }

    protected override void OnCreate() => _lightningTrap = Node.Get<LightningTrap>();

    protected override void OnStart() => Shoot();

    protected override void OnDestroy() => _shootCycleRoutine?.Stop();

    private IEnumerator<Wait> ShootCycle()
    {
        for (var on = true; _lightningTrap.Exists(); on = !on)
        {
            _lightningTrap.SetActive(on);
            yield return Wait.Seconds(cycle);
        }
    }
}
