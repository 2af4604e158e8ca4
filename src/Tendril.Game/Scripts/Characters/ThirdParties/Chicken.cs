/*
 * Runs a chicken by one routine at a time: idling from OnStart, and after ExecuteAction the
 * flight, for which Stop ends the idling. The flight waits a random moment, plays the scare clip,
 * then tweens the node to the target and switches it off on arrival. Death stops both routine and
 * tween, so a corpse isn't carried along.
 */
using Managers;

namespace Characters.ThirdParties;

/// <summary>A chicken: it pecks about until its group is scared, then runs or flies out of the stage.</summary>
public sealed class Chicken : ThirdParty
{
    private const float CluckChance = 0.6f;
    private const float Volume = 0.6f;
    private const float LongestStartle = 1;

    private static readonly string[] IdleStates = ["Idle 1", "Idle 2", "Idle 3", "Idle 4", "Idle 5"];

    public Action action;

    /// <summary>Where it flees to.</summary>
    public required Node target;

    public float idleTime = 5;
    public float runSpeed = 2;
    public float flySpeed = 2.5f;

    private Routine? _routine;
    private Tween? _moveTweener;

    /// <summary>How a scared chicken gets away.</summary>
    public enum Action
    {
        ScareAndRun,
        ScareAndFly,
    }

    public void ExecuteAction(Vector3 heroPosition)
    {
        if (isDead) return;
        Stop();
        _routine = StartRoutine(ScareAndFlee(heroPosition));
    }

    protected override void OnStart()
    {
        materials = [.. CharacterManager.Instance.chickenMaterials];
        UseRandomSkin();
        // A scare that came before the start has already set the routine, and idling must not
        // replace it.
        _routine ??= StartRoutine(Idle());
    }

    protected override void OnDead()
    {
        Stop();
        base.OnDead();
    }

    protected override void PlayDieSfx()
    {
        VfxManager.Instance.GetEffect(GetRootRagdollRigidbody().Position, EffectType.FeatherExplosion);
        SoundManager.Instance.PlaySfxDelay(Sfx.ChickenDead, DieSfxDelay).Forget();
    }

    private void Stop()
    {
        _routine?.Stop();
        _moveTweener?.Kill();
    }

    private IEnumerator<Wait> Idle()
    {
        while (!isDead)
        {
            ChangeAnimationState(Dice.Looks.Pick(IdleStates));
            yield return Wait.Seconds(idleTime);
            // The chance is drawn before visibility is asked, so being off screen doesn't change
            // the sequence of draws.
            if (Dice.Looks.Chance(CluckChance) && IsVisible) SoundManager.Instance.PlaySfx(Sfx.ChickenIdle, Volume);
        }
    }

    private IEnumerator<Wait> ScareAndFlee(Vector3 heroPosition)
    {
        // Without the clip it only stops idling where it stands.
        if (GetAnimationClip("Scare") is not { } scare) yield break;

        // The chickens of a group start apart.
        yield return Wait.Seconds(Dice.Rules.Range(0, LongestStartle));
        if (isDead) yield break;
        // Flipped means turned toward smaller X, as with the target below: a chicken at 5 with the
        // hero at 3 flips, and so faces the hero first.
        Flip(Node.Position.X >= heroPosition.X);
        ChangeAnimationState(scare.Name);
        SoundManager.Instance.PlaySfx(Sfx.ChickenScare, Volume);
        yield return Wait.Seconds(scare.Length);

        var (state, speed) = action switch
        {
            Action.ScareAndRun => (nameof(AnimationType.Run), runSpeed),
            Action.ScareAndFly => (nameof(AnimationType.Fly), flySpeed),
            _ => throw new ArgumentOutOfRangeException(nameof(action)),
        };
        Flip(target.Position.X <= Node.Position.X);
        // Distance over speed gives the duration, and the linear ease keeps the pace even: 10
        // units at a run speed of 2 take 5 seconds.
        _moveTweener = Node.MoveTo(target.Position, Vector3.Distance(Node.Position, target.Position) / speed)
            .Eased(Ease.Linear).OnComplete(() => Node.Active = false);
        ChangeAnimationState(state);
    }
}
