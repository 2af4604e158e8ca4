/*
 * Gives the hero's other bodies their common base: the skin in use, the facing, the outline,
 * animation changes and waits that can be cancelled. Creation sets up the node and the animation
 * state that the helpers rely on, so a subclass overriding it must call the base first. Subclasses
 * wait through the shared delay, which ties their pending steps to one cancellation.
 */
using Characters.Skins;
using OvikOutline;

namespace Characters;

/// <summary>Another body that the hero takes for some of its actions. Each exists once, in the main scene.</summary>
public abstract class VevevForm<T> : Singleton<T> where T : VevevForm<T>
{
    private const float DefaultOutlineWidth = 2;

    public required Animator animator;
    public required IReadOnlyList<Renderer> renderers;
    public SkinnedMeshOutline? skinnedMeshOutline;

    protected Node cachedTransform = null!;
    /// <summary>
    /// Null until a skin is first applied, so that must happen before a form reads it.
    /// </summary>
    protected HeroSkin currentHeroSkin = null!;
    protected readonly RenewableCancellation tokenSource = new();
    protected AnimationState currentAnimationState = null!;
    protected bool isFlip;

    public virtual void UseSkin(HeroSkin heroSkin) => currentHeroSkin = heroSkin;

    public virtual void Flip(bool value)
    {
        // True turns the node to -90 degrees about Y, false to 90. The other two angles are set to
        // zero, so any tilt is lost.
        isFlip = value;
        cachedTransform.Angles = new Vector3(0, value ? -90 : 90, 0);
    }

    /// <summary>Ends the form's pending waits. The hero's own cancellation does not reach them.</summary>
    public void CancelActions() => tokenSource.CancelAndRenew();

    protected override void OnCreate()
    {
        base.OnCreate();
        cachedTransform = Node;
        currentAnimationState = new AnimationState(animator);
    }

    protected override void OnStart() => SetUpOutline();

    protected void ChangeAnimationStateAcceptDuplicate(
        string newState, float transitionDuration = Character.DefaultTransition) =>
        currentAnimationState.ChangeAcceptDuplicate(newState, transitionDuration);

    protected void ChangeAnimationState(string newState, float transitionDuration = Character.DefaultTransition) =>
        currentAnimationState.Change(newState, transitionDuration);

    protected Clip? GetAnimationClip(string clipName) => currentAnimationState.GetClip(clipName);

    protected float GetAnimationClipLength(string clipName) => currentAnimationState.GetClipLength(clipName);

    /// <summary>
    /// The token is read at the call, so a cancellation ends the waits already begun, while later
    /// ones get the renewed token.
    /// </summary>
    protected Job Delay(float time) => After(time, tokenSource.Token);

    private void SetUpOutline() => skinnedMeshOutline?.UseBlack(DefaultOutlineWidth);
}
