/*
 * Runs the preview's celebrations as routines, at most one at a time, because each public method
 * stops all four kinds before it starts its own. Unlocks are chosen by skin type and by which
 * clips the model has. Most sequences hold the pose first and allow turning again once their clip
 * is over. The clip names follow _showUpSkinId, so ShowSkin has to set it beforehand.
 */
using Characters.Skins;
using Managers;

namespace Characters;

// What the model does when a skin is unlocked, a stat is raised or a level is gained.
public sealed partial class HeroPreview
{
    private const string LevelUpState = "Level Up";
    private const string UpgradeStatState = "Upgrade Stat";

    public void PlayUnlockSkinAnimation()
    {
        if (_currentHeroSkin is null) return;
        StopRoutines();
        // The order of the arms matters: the companion and quiet skins are caught before the
        // general rare case. A rare skin needs both its prepare and unlock clips, or it falls to
        // the common roar, as does an epic one without an unlock clip.
        _unlockSkinRoutine = StartRoutine(_currentHeroSkin.type switch
        {
            HeroSkinType.Epic => GetAnimationClip(UnlockState) is null ? CommonUnlock() : EpicUnlock(),
            HeroSkinType.Rare when _showUpSkinId == vevevCompanionSkin?.id => CompanionUnlock(),
            HeroSkinType.Rare when _showUpSkinId == quietSkin?.id => QuietUnlock(),
            HeroSkinType.Rare when GetAnimationClip(PrepareState) is { } prepare
                && GetAnimationClip(UnlockState) is not null => RareUnlock(prepare),
            HeroSkinType.Rare or HeroSkinType.Common => CommonUnlock(),
            var type => throw new ArgumentOutOfRangeException(nameof(HeroSkin.type), type, null),
        });
    }

    public void PlayLevelUpAnimation()
    {
        // Stops OnFrame from moving the effect to the chest until LevelUp switches it on again.
        _playLevelUpEffect = false;
        StopRoutines();
        _levelUpRoutine = StartRoutine(LevelUp());
    }

    public void PlayUpgradeStatAnimation()
    {
        _playLevelUpEffect = false;
        StopRoutines();
        _upgradeStatRoutine = StartRoutine(UpgradeStat());
    }

    private IEnumerator<Wait> CommonUnlock()
    {
        HoldPose();
        yield return Beat;
        yield return Play(RoarState);
        EndRoar();
        EndUnlock();
    }

    private IEnumerator<Wait> RareUnlock(Clip prepare)
    {
        HoldPose();
        yield return Beat;
        yield return Prepare(prepare);
        yield return Play(UnlockState);
        // No idle follows, so the model stays in its unlock state.
        allowRotate = true;
    }

    private IEnumerator<Wait> EpicUnlock()
    {
        HoldPose();
        yield return Beat;
        yield return Play(UnlockState);
        ChangeAnimationState(IdleState, 0);
        EndUnlock();
    }

    private IEnumerator<Wait> CompanionUnlock()
    {
        FaceViewer();
        yield return Beat;
        // CompanionShow may have left the model in this very state, so a plain change could be
        // taken for a repeat; this one accepts it.
        ChangeAnimationStateAcceptDuplicate(UnlockState, Character.DefaultTransition);
    }

    private IEnumerator<Wait> QuietUnlock()
    {
        FaceViewer();
        // Turning to the front is the whole sequence; the break only makes the method a routine.
        yield break;
    }

    private IEnumerator<Wait> LevelUp()
    {
        HoldPose();
        PlayUpgradeEffect(true);
        SoundManager.Instance.PlaySfx(levelUpInSfx);
        yield return Play(LevelUpState);
        ChangeAnimationState(GroundIdle);
        PlayUpgradeEffect(false);
        allowRotate = true;
    }

    private IEnumerator<Wait> UpgradeStat()
    {
        // A level-up that this cuts short would otherwise leave its effect streaming.
        PlayUpgradeEffect(false);
        HoldPose();
        if (GetAnimationClip(UpgradeStatState) is null) yield break;
        yield return Play(UpgradeStatState);
        ChangeAnimationState(GroundIdle);
        allowRotate = true;
    }

    private void FaceViewer()
    {
        allowRotate = true;
        ResetRotate();
    }

    private void EndUnlock()
    {
        // The voice is heard only while the shop shows the model and the figure is on, but turning
        // is allowed again either way.
        if (Vars.var_ShopShow3DModel.Value && figure.Active) SoundManager.Instance.PlaySfx(HeroSfx.Dialogue);
        allowRotate = true;
    }

    private void PlayUpgradeEffect(bool val)
    {
        // The node and the flag change together, since OnFrame keeps the effect on the chest only
        // while the flag is set. The node is switched on before Play.
        upgradeEffect.Node.Active = _playLevelUpEffect = val;
        if (val) upgradeEffect.Play();
    }
}
