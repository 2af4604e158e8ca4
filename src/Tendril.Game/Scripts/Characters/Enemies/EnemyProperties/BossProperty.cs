using Managers;
using Ui.Boss;

namespace Characters.Enemies.EnemyProperties;

/// <summary>Counts the hits on a boss, and runs its health bar and its wind-up timer.</summary>
public sealed class BossProperty : EnemyProperty<IBossProperty>, IOverheadGauges
{
    private const float HitShakeTime = 0.1f;

    public int hp = 3;
    public required BossHp bossHp;
    public required Image countDownImage;
    public Sound[] hurtSfx = [];
    public Sound[] dieSfx = [];
    public Sound[] idleSfx = [];
    public required Node mainModel;

    private Tween? countDownTweener;

    public int CurrentHp { get; private set; }

    /// <summary>The health bar and the wind-up dial over it.</summary>
    public IReadOnlyList<UiRect> Gauges => [bossHp.Node.Get<UiRect>(), countDownImage.Node.Get<UiRect>()];

    public void AddDamage()
    {
        if (CurrentHp <= 0) return;
        CancelActions();
        implement.Hit().Forget();
        CurrentHp--;
        bossHp.OnAddDamage();
        if (CurrentHp == 0)
        {
            enemy.SetDead();
            return;
        }

        VfxManager.Instance.GetEffect(enemy.chest.Position, EffectType.Blood);
        SoundManager.Instance.PlaySfx(hurtSfx);
        CameraManager.Instance.Shake(1, HitShakeTime);
    }

    /// <summary>Fills the timer from empty over the time. A fill that is still running runs on beside it.</summary>
    public void RunCountDown(float time)
    {
        ResetCountDown();
        countDownTweener = Node.Tween(0, 1, time, fill => countDownImage.FillAmount = fill).Eased(Ease.Linear);
    }

    public void ResetCountDown() => countDownImage.FillAmount = 0;

    public void CancelActions()
    {
        countDownTweener?.Kill();
        ResetCountDown();
    }

    public void Flip(bool val)
    {
        enemy.isFlip = val;
        if (enemy.faceRotations.Length > 0) mainModel.Angles = enemy.faceRotations[val ? 1 : 0];
    }

    protected override void OnAwake() => CurrentHp = hp;
}
