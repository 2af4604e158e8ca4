using Blocks;
using Managers;
using Tendril.Services.Haptics;
using Tentacles;

namespace Characters;

// The strength buff: the hero gathers itself, and tentacles burst from its back into all that is in view.
public sealed partial class Hero
{
    private const float GatherTime = 0.1f;
    private const float SkillCameraBlend = 0.2f;
    private const float BurstCameraBlend = 0.25f;
    private const float BurstShake = 2;
    private const float BurstShakeTime = 0.5f;

    public ParticleEffect[] buffStrengthEffects = [];
    public Sound[] stabbingSfx = [];

    private bool _isBuffStrength;
    private List<IStabbable> _stabbableObjects = [];

    /// <summary>A buff waits for one that still stabs, a trip through a sewer or a teleport, an attack and a bond.</summary>
    public bool availableToBuffStrength =>
        !(_isBuffStrength || _moveInSewer || _isTeleporting || _inSpecialAttack || _bonding);

    /// <summary>The buff's stabbing is under way.</summary>
    public bool inStabbingCombo => _isBuffStrength;

    private string StabbingState => placeType switch
    {
        PlaceType.Ground => "Ground Stabbing",
        PlaceType.Wall => "Wall Stabbing",
        PlaceType.Ceil => "Ceil Stabbing",
        PlaceType.Air => "Air Stabbing",
        _ => throw UnknownSurface(),
    };

    public void BuffStrength()
    {
        Log.Info("BuffStrength");
        _isBuffStrength = true;
        SetBuffEffectsActive(true);
        CancelActions();
        _stabbableObjects = HeroSkillManager.Instance.GetStabbableObjects();
        PLayReleaseStabbingTentaclesAnimation().Forget();
        CameraManager.Instance.EnableCmCamera(CmCamera.Skill, SkillCameraBlend);
    }

    /// <summary>An event of the stabbing clips.</summary>
    public void ReleaseStabbingTentacles()
    {
        if (!_isBuffStrength) return;
        DropWarning();
        TentaclesManager.Instance.ReleaseStabbingTentacles(
            backStartPoint, _stabbableObjects, placeType, _flip, _currentHeroSkin);
        SoundManager.Instance.PlaySfx(stabbingSfx);
        VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        CameraManager.Instance.EnableCmCamera(CmCamera.Main, BurstCameraBlend);
        Shake(BurstShake, BurstShakeTime);
    }

    public void EndBuffStrength()
    {
        _isBuffStrength = false;
        SetBuffEffectsActive(false);
        LeaveCamera(CmCamera.Skill, 0);
    }

    private static void LeaveCamera(CmCamera camera, float blend)
    {
        var cameras = CameraManager.Instance;
        if (cameras.currentCmCamera == camera) cameras.EnableCmCamera(CmCamera.Main, blend);
    }

    private async Job PLayReleaseStabbingTentaclesAnimation()
    {
        DropWarning();

        // A breakable place is about to be stabbed from under the hero, and the move that was cut off is over.
        if (_landingCollider.IfExists()?.Node.Find<Place>() is PlaceBreakable) placeType = PlaceType.Air;
        _isMoving = _moveAfterRedirection = false;
        try
        {
            using var control = TakeControl();
            await Delay(GatherTime);

            // Without its clip the stabbing never comes, and nothing that would lead up to it or follow it plays. The
            // controls and the view come back once the buff's start is over.
            if (GetAnimationClip(StabbingState) is null) return;
            Play(HeroSfx.Air_C_Jump);
            Animator.Speed = 1;
            await ChangeAndWaitAnimationState(StabbingState, 0);
        }
        finally
        {
            _isBuffStrength = false;
            if (!IsDestroyed) LeaveCamera(CmCamera.Skill, BurstCameraBlend);
        }

        await Roar();
    }

    private void DropWarning()
    {
        TimeManager.Instance.DisableSlowMotion();
        warningIcon.SetActive(false);
    }

    private void SetBuffEffectsActive(bool active)
    {
        foreach (var effect in buffStrengthEffects) effect.Node.Active = active;
    }
}
