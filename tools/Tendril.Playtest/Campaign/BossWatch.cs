using Characters.Enemies;

namespace Tendril.Playtest.Campaign;

/// <summary>Tells of a boss fight as it goes: each counted hit, and each blow that the boss gets off.</summary>
internal sealed class BossWatch
{
    private readonly BossEnemy _boss;
    private readonly Action<string> _tell;
    private int _hp;
    private bool _wasStriking;

    public BossWatch(BossEnemy boss, Action<string> tell)
    {
        (_boss, _tell, _hp) = (boss, tell, boss.bossProperty.CurrentHp);
    }

    public void Watch()
    {
        var striking = IsStriking(_boss);
        if (striking && !_wasStriking) _tell($"{_boss.GetType().Name} strikes at {_boss.World.Clock.Time:0.0} s");
        _wasStriking = striking;
        if (_boss.bossProperty.CurrentHp == _hp) return;
        _hp = _boss.bossProperty.CurrentHp;
        _tell($"{_boss.GetType().Name} hit at {_boss.World.Clock.Time:0.0} s, {_hp} left");
    }

    /// <summary>Whether a blow is on its way: beams, a missile, lightning, a clap, a charge or a lash.</summary>
    private static bool IsStriking(BossEnemy boss) => !boss.isDead && boss switch
    {
        Beamcaster caster => Array.Exists(caster.lasers, laser => laser.Node.Active),
        Revuvor lantern => lantern.explosionMissile.isShooting
            || lantern.CurrentAnimationState == nameof(AnimationType.Attack),
        Rora rora => rora.IsCharging || rora.shockWave.IsSpreading,
        VorarErudar dozer => dozer.IsCharging,
        BruteRanger brute => Array.Exists(brute.missiles, missile => missile.isShooting),
        Vevev anemone => anemone.CurrentAnimationState == nameof(AnimationType.Attack),
        _ => false,
    };
}
