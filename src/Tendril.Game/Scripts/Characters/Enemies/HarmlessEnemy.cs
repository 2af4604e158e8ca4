/*
 * Keeps a guard busy with idle clips or a sitting pose, plus sounds, until he dies. OnStart picks
 * one of two loops by animationType and lets it run unawaited; each loop watches isDead to know
 * when to stop.
 */
using Characters.Enemies.EnemyProperties;

namespace Characters.Enemies;

/// <summary>A guard who never attacks, but counts toward the win all the same.</summary>
public sealed class HarmlessEnemy : Enemy
{
    /// <summary>
    /// The nested enum hides the AnimationType that other enemies use, so only Idle and Sit can be
    /// named in this class.
    /// </summary>
    public AnimationType animationType;
    public Sound[] idleSfx = [];

    /// <summary>How a harmless enemy passes its time.</summary>
    public enum AnimationType
    {
        Idle,
        Sit,
    }

    public override IReadOnlyList<string> BodyPartNames => ["Shoulder_L", "Head_M", "Hip_L", "Hip_R"];

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind<PulledProperty>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimation().Forget();
    }

    private Job SetAnimation() => animationType switch
    {
        AnimationType.Idle =>
            LoopStates([.. Animator.Clips.All.Where(clip => clip.Name.Contains(nameof(AnimationType.Idle)))]),
        AnimationType.Sit => PlayIdleSfxLoop(),
        _ => throw new ArgumentOutOfRangeException(nameof(animationType)),
    };

    private async Job LoopStates(Clip[] clips)
    {
        // With no clip whose name contains "Idle" the loop ends at once, before Pick could meet an
        // empty array.
        while (!isDead && clips.Length > 0)
        {
            var clip = Dice.Rules.Pick(clips);
            ChangeAnimationState(clip.Name);
            PlayIdleSfx(idleSfx);
            // The pause is added to the clip's length, so a 2-second clip is followed by the next
            // after 3 seconds at the earliest.
            await After(clip.Length + Dice.Rules.Range(1, 3));
        }
    }

    private async Job PlayIdleSfxLoop()
    {
        ChangeAnimationState(nameof(AnimationType.Sit));
        while (!isDead)
        {
            await After(Dice.Looks.Range(3, 5));
            // He may have died during the wait, and a corpse should make no idle sound.
            if (!isDead) PlayIdleSfx(idleSfx);
        }
    }
}
