using Managers;

namespace Characters.Enemies;

/// <summary>An enemy made of metal: it sheds sparks and nuts, and dies with a crash.</summary>
public abstract class Robot : Enemy
{
    protected override EffectType bloodEffect => EffectType.RobotBlood;

    protected override void PlayDieSfx() => SoundManager.Instance.PlaySfx(Sfx.RobotEnemyDead);
}
