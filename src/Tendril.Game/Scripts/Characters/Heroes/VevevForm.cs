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

    protected HeroSkin currentHeroSkin = null!;
    protected bool isFlip;

    private readonly RenewableCancellation tokenSource = new();
    private string? currentAnimationState;

    public virtual void UseSkin(HeroSkin heroSkin) => currentHeroSkin = heroSkin;

    public virtual void Flip(bool value)
    {
        isFlip = value;
        Node.Angles = new Vector3(0, value ? -90 : 90, 0);
    }

    /// <summary>Ends the form's pending waits. The hero's own cancellation does not reach them.</summary>
    public void CancelActions() => tokenSource.CancelAndRenew();

    protected override void OnStart() => SetUpOutline();

    protected void ChangeAnimationStateAcceptDuplicate(
        string newState, float transitionDuration = Character.DefaultTransition)
    {
        animator.CrossFade(newState, transitionDuration);
        currentAnimationState = newState;
    }

    protected void ChangeAnimationState(string newState, float transitionDuration = Character.DefaultTransition)
    {
        if (newState != currentAnimationState) ChangeAnimationStateAcceptDuplicate(newState, transitionDuration);
    }

    protected Clip? GetAnimationClip(string clipName) => animator.FindClip(clipName);

    protected float GetAnimationClipLength(string clipName) => GetAnimationClip(clipName)?.Length ?? 0;

    protected Job Delay(float time) => After(time, tokenSource.Token);

    private void SetUpOutline() => skinnedMeshOutline?.UseBlack(DefaultOutlineWidth);
}
