namespace Blocks;

/// <summary>Switches the lightning trap on its node on and off in a steady rhythm.</summary>
public sealed class LightningBridge : Component
{
    /// <summary>Seconds on, and then off; 0 keeps the trap on.</summary>
    public float cycle = 2;

    protected override void OnStart() => StartRoutine(Shoot(Node.Get<LightningTrap>()));

    private IEnumerator<Wait> Shoot(LightningTrap trap)
    {
        for (var on = true; ; on = !on)
        {
            trap.SetActive(on);
            if (cycle == 0) yield break;
            yield return Wait.Seconds(cycle);
        }
    }
}
