namespace Characters.Enemies;

/// <summary>Passes the events of a brute's clips on to its boss.</summary>
public sealed class BruteAnimationListener : Component
{
    public required BossEnemy boss;

    public void PlayRunLeftFootFx() => ((VorarErudar)boss).PlayRunFx(left: true);

    public void PlayRunRightFootFx() => ((VorarErudar)boss).PlayRunFx(left: false);

    public void PlayAimSfx() => ((BruteRanger)boss).PlayAimSfx();
}
