using Characters.Skins;
using Managers;
using OvikOutline;

namespace Characters;

/// <summary>The large hero of the menus. It tries skins on and shows them off, apart from the stage's hero.</summary>
public sealed partial class HeroPreview : Component
{
    private const string GroundIdle = "Ground Idle";
    private const float DefaultOutlineWidth = 2;
    private const float LongestPrepareTransition = 0.25f;

    public required CapturePreviewObject capturePreviewObject;

    /// <summary>All that moves and sounds. It is off with the camera, so it costs a stage nothing.</summary>
    public required Node figure;

    public required ParticleEffect upgradeEffect;
    public required ParticleEffect salivaFx;
    public required Node chest;
    public required IReadOnlyList<Renderer> skinnedMeshRenderers;
    public required Node tongue;
    public required Node ring;
    public Sound[] levelUpInSfx = [];
    public Sound[] levelUpOutSfx = [];
    public HeroSkin? vevevCompanionSkin;
    public HeroSkin? quietSkin;
    public HeroSkin? tarvoSkin;
    public HeroSkin? zombieSkin;

    private Animator _animator = null!;
    private List<HeroHead> _heroHeads = [];
    private List<HeroDecor> _heroDecors = [];
    private SkinnedMeshOutline? _skinnedMeshOutline;
    private AnimationState _currentAnimationState = null!;
    private Routine? _levelUpRoutine;
    private Routine? _upgradeStatRoutine;
    private Routine? _unlockSkinRoutine;
    private Routine? _showSkinRoutine;
    private bool _playLevelUpEffect;
    private HeroSkin? _currentHeroSkin;
    private Quaternion _initRotate;
    private int _showUpSkinId;

    /// <summary>Raised after every change of skin.</summary>
    public event Action? OnUseSkin;

    /// <summary>Raised with the skin's id when a show presents it.</summary>
    public event Action<int>? OnShowUp;

    /// <summary>Whether a drag may turn the model; not while a sequence holds a pose.</summary>
    public bool allowRotate { get; private set; } = true;

    public static float GetPrepareClipTransition(Clip clip) => MathF.Min(clip.Length / 10, LongestPrepareTransition);

    public void SetActive(bool val)
    {
        capturePreviewObject.Node.Active = figure.Active = val;
        if (!val) ResetRotate();
    }

    /// <summary>Puts on the worn skin as the upgrade screen shows it. A sequence that is running goes on.</summary>
    public void OnUpgradeStatShow()
    {
        SetActive(true);
        var worn = CharacterManager.Instance.GetHeroSkinById(Vars.game_CurrentSkinId.Value);
        if (worn is not null) UseSkin(worn, HeroPropShowType.UpgradeStat);
        ResetRotate();
        ChangeAnimationStateAcceptDuplicate(GroundIdle, 0);
    }

    public void Roar() => SoundManager.Instance.PlaySfx(HeroSfx.Roar);

    public void PlayUpgradeStatSfx() => Roar();

    public void PlayLevelUpSfx() => SoundManager.Instance.PlaySfx(levelUpOutSfx);

    public void PlaySalivaEffect() => salivaFx.SwitchOnAndPlay();

    protected override void OnCreate()
    {
        _animator = Node.FindBelow<Animator>(includeInactive: true)!;
        _heroHeads = Node.FindAllBelow<HeroHead>(includeInactive: true);
        _heroDecors = Node.FindAllBelow<HeroDecor>(includeInactive: true);
        _currentAnimationState = new AnimationState(_animator);
        _initRotate = Node.Rotation;
        _skinnedMeshOutline = figure.Find<SkinnedMeshOutline>();
        _skinnedMeshOutline?.UseBlack(DefaultOutlineWidth);
    }

    protected override void OnFrame()
    {
        if (_playLevelUpEffect) upgradeEffect.Node.Position = chest.Position;
    }

    private void UseSkin(HeroSkin skin, HeroPropShowType showType)
    {
        _currentHeroSkin = skin;
        upgradeEffect.Stop();
        foreach (var renderer in skinnedMeshRenderers) renderer.Material = skin.skin;
        foreach (var head in _heroHeads) head.Wear(head.type == skin.headType, skin.heroHeadMaterial);
        foreach (var decor in _heroDecors)
        {
            var showsHere = decor.showType == showType || decor.showType == HeroPropShowType.All;
            decor.Wear(decor.type == skin.decorType && showsHere, skin.decorMaterial);
        }

        tongue.Active = skin.hasTongue;
        ring.Active = skin.hasRing;
        OnUseSkin?.Invoke();
    }

    private void ResetRotate() => Node.Rotation = _initRotate;

    /// <summary>Stops whichever of the four kinds of sequence are running.</summary>
    private void StopRoutines()
    {
        _levelUpRoutine?.Stop();
        _upgradeStatRoutine?.Stop();
        _unlockSkinRoutine?.Stop();
        _showSkinRoutine?.Stop();
    }

    private void ChangeAnimationState(string newState, float transitionDuration = Character.DefaultTransition) =>
        _currentAnimationState.Change(newState, transitionDuration);

    private void ChangeAnimationStateAcceptDuplicate(string newState, float transitionDuration) =>
        _currentAnimationState.ChangeAcceptDuplicate(newState, transitionDuration);

    private Clip? GetAnimationClip(string clipName) => _currentAnimationState.GetClip(clipName);

    /// <summary>Cuts to the start of a clip, and gives the wait for its end.</summary>
    private Wait Play(string clipName) => Wait.Seconds(_currentAnimationState.PlayThrough(clipName, 0));

    private void HoldPose()
    {
        allowRotate = false;
        ResetRotate();
    }
}
