/*
 * Dresses the model in a picked skin and plays the show for its type. ShowSkin records the id,
 * puts the skin on, holds the pose, stops any running sequence and starts a new routine. The
 * routines find their clips by names built from that id, and fall back to plainer idles where a
 * clip is missing or the skin is locked. Each one decides when the model may be turned again.
 */
using Characters.Skins;
using Managers;

namespace Characters;

// How each skin presents itself when it is picked.
public sealed partial class HeroPreview
{
    private const string RoarState = "Roar";
    private const float ShortestIdle = 2;
    private const float LongestIdle = 3;

    private static Wait Beat => Wait.Seconds(0.25f);

    /// <summary>
    /// Skin 7 looks for a clip named "Show Up 7"; the three names below work the same way.
    /// </summary>
    private string ShowUpState => $"Show Up {_showUpSkinId}";
    private string IdleState => $"Idle {_showUpSkinId}";
    private string PrepareState => $"Prepare {_showUpSkinId}";
    private string UnlockState => $"Unlock {_showUpSkinId}";
    private bool IsUnlocked => CharacterManager.Instance.IsUnlockSkin(_showUpSkinId);

    /// <summary>Puts a skin on and plays its show. Only a strict call replays the skin that is already shown.</summary>
    public void ShowSkin(int skinId, bool strict = false, bool inSkinAlert = false)
    {
        if (skinId == _showUpSkinId && !strict) return;
        // An unknown id leaves the current skin and its show untouched.
        if (CharacterManager.Instance.GetHeroSkinById(skinId) is not { } skin) return;
        // Must be set before the routine starts, as the clip names and IsUnlocked read it.
        _showUpSkinId = skinId;
        UseSkin(skin, HeroPropShowType.ShopSkin);
        HoldPose();
        StopRoutines();
        _showSkinRoutine = StartRoutine(skin.type switch
        {
            HeroSkinType.Epic => EpicShow(locksRotation: skin == tarvoSkin || skin == zombieSkin),
            HeroSkinType.Rare => skin == vevevCompanionSkin ? CompanionShow() : RareShow(),
            HeroSkinType.Common => inSkinAlert ? RoaringShow() : CommonShow(),
            _ => throw new ArgumentOutOfRangeException(nameof(skinId), skin.type, null),
        });
    }

    private static Wait WaitToShowUnlock() => Wait.Seconds(Dice.Looks.Range(ShortestIdle, LongestIdle));

    private IEnumerator<Wait> CommonShow()
    {
        allowRotate = true;
        PlayIdleAnimation(0);
        yield break;
    }

    private IEnumerator<Wait> RoaringShow()
    {
        allowRotate = true;
        ChangeAnimationState(GroundIdle);
        yield return Beat;
        yield return Play(RoarState);
        EndRoar();
    }

    private IEnumerator<Wait> RareShow()
    {
        allowRotate = true;
        // A locked skin, or one without a prepare clip, is still announced but only idles.
        if (GetAnimationClip(PrepareState) is not { } prepare || !IsUnlocked)
        {
            OnShowUp?.Invoke(_showUpSkinId);
            PlayIdleAnimation(0);
            yield break;
        }

        // The returned wait is dropped on purpose: the idle runs for a random 2 to 3 seconds, not
        // for its own length.
        Play(IdleState);
        OnShowUp?.Invoke(_showUpSkinId);
        yield return WaitToShowUnlock();
        yield return Prepare(prepare);
        ChangeAnimationState(UnlockState, 0);
    }

    private IEnumerator<Wait> EpicShow(bool locksRotation)
    {
        if (GetAnimationClip(ShowUpState) is null)
        {
            PlayIdleAnimation(0);
            allowRotate = true;
            yield break;
        }

        // Play starts the clip at once and the wait is kept for later, so listeners hear of the
        // show as the entrance begins, not when it ends.
        var entrance = Play(ShowUpState);
        OnShowUp?.Invoke(_showUpSkinId);
        yield return entrance;
        ChangeAnimationState(IdleState, 0);
        allowRotate = true;
        // Turning is already allowed here, so a locked skin ends its show in an idle that can be
        // dragged.
        if (!IsUnlocked || GetAnimationClip(UnlockState) is null) yield break;

        yield return WaitToShowUnlock();
        // Turns the model back to the front for the unlock clip, as a drag may have moved it
        // during the idle.
        if (locksRotation) HoldPose();
        yield return Play(UnlockState);
        allowRotate = true;
        PlayIdleAnimation(0);
    }

    private IEnumerator<Wait> CompanionShow()
    {
        allowRotate = true;
        Play(IdleState);
        OnShowUp?.Invoke(_showUpSkinId);
        yield return WaitToShowUnlock();
        ChangeAnimationState(UnlockState);
    }

    private Wait Prepare(Clip prepare)
    {
        // The blend is a tenth of the clip, at most 0.25 seconds: a 1 second clip gets 0.1, a 4
        // second clip 0.25.
        ChangeAnimationState(prepare.Name, GetPrepareClipTransition(prepare));
        return Wait.Seconds(prepare.Length);
    }

    private void EndRoar()
    {
        ChangeAnimationState(GroundIdle);
        salivaFx.Node.Active = false;
    }

    /// <summary>
    /// Uses the skin's own idle if the model has one, else the ground idle, and accepts a state
    /// that is already playing.
    /// </summary>
    private void PlayIdleAnimation(float transitionTime) =>
        ChangeAnimationStateAcceptDuplicate(GetAnimationClip(IdleState)?.Name ?? GroundIdle, transitionTime);
}
