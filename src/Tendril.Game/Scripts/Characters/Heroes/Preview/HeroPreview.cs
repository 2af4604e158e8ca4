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
    private string? _currentAnimationState;
    private Routine? _sequence;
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

    public void OnUpgradeStatShow()
    {
        SetActive(true);

        // A show left running by the shop would go on to pose this skin as another.
        StopRoutines();
        allowRotate = true;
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
        _initRotate = Node.Rotation;
        figure.Find<SkinnedMeshOutline>()?.UseBlack(DefaultOutlineWidth);
    }

    protected override void OnFrame()
    {
        if (_playLevelUpEffect) upgradeEffect.Node.Position = chest.Position;
    }

    private void UseSkin(HeroSkin skin, HeroPropShowType showType)
    {
        _currentHeroSkin = skin;
        upgradeEffect.Stop();
        salivaFx.Node.Active = false;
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

    private void StopRoutines() => _sequence?.Stop();

    private void StartSequence(IEnumerator<Wait> steps)
    {
        StopRoutines();
        _sequence = StartRoutine(steps);
    }

    private void ChangeAnimationState(string newState, float transitionDuration = Character.DefaultTransition)
    {
        if (newState != _currentAnimationState) ChangeAnimationStateAcceptDuplicate(newState, transitionDuration);
    }

    private void ChangeAnimationStateAcceptDuplicate(string newState, float transitionDuration)
    {
        _animator.CrossFade(newState, transitionDuration);
        _currentAnimationState = newState;
    }

    private Clip? GetAnimationClip(string clipName) => _animator.FindClip(clipName);

    /// <summary>Cuts to the start of a clip, and gives the wait for its end.</summary>
    private Wait Play(string clipName)
    {
        ChangeAnimationStateAcceptDuplicate(clipName, 0);
        return Wait.Seconds(_animator.Current.Length);
    }

    private void HoldPose()
    {
        allowRotate = false;
        ResetRotate();
    }
}
