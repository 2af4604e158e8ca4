namespace Characters;

/// <summary>
/// The state that an animator was last asked to cross-fade to, with the cross-fades that set it: the one way that
/// characters, the hero's forms and the menu's model change their states by name.
/// </summary>
public sealed class AnimationState(Animator? animator, Func<bool>? canChange = null)
{
    /// <summary>The state last cross-faded to; none at first.</summary>
    public string? Name { get; private set; }

    /// <summary>Cross-fades to a state unless it is the current one.</summary>
    public void Change(string newState, float transitionDuration)
    {
        if (newState != Name) ChangeAcceptDuplicate(newState, transitionDuration);
    }

    /// <summary>Cross-fades to the start of a state, even if it is the current one.</summary>
    public void ChangeAcceptDuplicate(string newState, float transitionDuration)
    {
        if (animator is null || canChange?.Invoke() == false) return;
        animator.CrossFade(newState, transitionDuration);
        Name = newState;
    }

    public Clip? GetClip(string clipName) => animator?.FindClip(clipName);

    /// <summary>How long the clip of that name lasts; 0 when there is none, so that a wait for it ends at once.</summary>
    public float GetClipLength(string clipName) => GetClip(clipName)?.Length ?? 0;

    /// <summary>Plays a state from its start, and gives the seconds until its clip ends.</summary>
    public float PlayThrough(string state, float transitionDuration)
    {
        ChangeAcceptDuplicate(state, transitionDuration);
        return GetClipLength(state);
    }
}
