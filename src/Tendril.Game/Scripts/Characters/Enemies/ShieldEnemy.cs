/*
 * Runs a bash cycle in which Attack starts the swing and OnAttackImpact answers its hit with a
 * sound, a vibration and a camera shake, both only while the throwable property is free.
 */
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Services.Haptics;

namespace Characters.Enemies;

/// <summary>A guard who stands behind his shield and bashes with it, which only shakes the scene.</summary>
public sealed class ShieldEnemy : MeleeEnemy
{
    private const float ShakeIntensity = 0.4f;
    private const float ShakeTime = 0.2f;

    private ThrowableProperty _throwableProperty = null!;

    public void OnAttackImpact()
    {
        // Tested again here because the enemy may have stopped being free since Attack started the
        // cycle.
        if (!_throwableProperty.IsFree || HeroInReach is null) return;
        SoundManager.Instance.PlaySfx(Sfx.ShieldRepel);
        VibrateManager.Instance.Vibrate(HapticPreset.MediumImpact);
        CameraManager.Instance.Shake(ShakeIntensity, ShakeTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _throwableProperty = Bind<ThrowableProperty>();
        Bind<PulledProperty>();
    }

    protected override void Attack()
    {
        if (_throwableProperty.IsFree) StartCycle(Bash());
    }

    private IEnumerator<Wait> Bash()
    {
        Attention();
        // With no wait to yield, the cycle ends without asking for the idle state.
        if (PlayThrough(nameof(AnimationType.Attack)) is not { } bash) yield break;
        yield return bash;
        ChangeAnimationState(nameof(AnimationType.Idle));
    }
}
