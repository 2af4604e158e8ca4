/*
 * Shows the creature when its own skin is presented and loops random idle clips, with an
 * occasional call, until the routine is stopped or replaced.
 */
using Managers;

namespace Characters.Skins;

/// <summary>A small creature that keeps one skin company. It is on the creature's own node.</summary>
public sealed class CompanionVevevSkin : SkinExtras
{
    private const int Idles = 5;
    private const float CallChance = 0.6f;
    private const float CallVolume = 0.6f;

    public required HeroSkin heroSkin;
    public float idleTime = 5;
    public required Animator animator;

    private Routine? _playIdleAnimationsRoutine;

    public void HideFx() => Node.Active = false;

    public void PlayFx(int id)
    {
        // Another skin's id changes nothing here; hiding is left to HideFx.
        if (id != heroSkin.id) return;
        Node.Active = true;
        PlayIdleAnimations();
    }

    public void PlayIdleAnimations()
    {
        // Without this stop, a second call would leave two loops fighting over the animator.
        _playIdleAnimationsRoutine?.Stop();
        _playIdleAnimationsRoutine = StartRoutine(Idle());
    }

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            animator.CrossFade($"Idle {Dice.Looks.Integer(1, Idles + 1)}", Character.DefaultTransition);
            yield return Wait.Seconds(idleTime);
            // Comes after the wait, so no call sounds as the loop starts.
            if (IsHeard && Dice.Looks.Chance(CallChance)) SoundManager.Instance.PlaySfx(Sfx.ChickenIdle, CallVolume);
        }
    }
}
