using Managers;
using OvikOutline;

namespace Characters;

/// <summary>
/// What the hero, enemies, creatures and the ally share: a chest, hit points, animation states and one death.
/// </summary>
public abstract partial class Character : Component
{
    /// <summary>The usual cross-fade, as a share of the length of the state being left.</summary>
    public const float DefaultTransition = 0.25f;

    private const float SameRotation = 0.999999f;
    private const float DieSfxRealDelay = 0.25f;

    public required Node chest;
    public float hp = 1;

    public bool isDead { get; private set; }
    /// <summary>The first animator on the character. The kinds that set its speed always have one.</summary>
    public Animator Animator => _animator ?? throw new InvalidOperationException($"{Node} has no Animator.");
    public Body Rigidbody { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public SkinnedMeshOutline? SkinnedMeshOutline { get; private set; }
    public string? CurrentAnimationState => _animationState.Name;

    /// <summary>Whether any of the character's collider is in the main camera's view.</summary>
    public bool IsVisible => CameraManager.Instance.CheckObjectIsVisible(GetCollider());

    protected virtual EffectType bloodEffect => EffectType.Blood;

    /// <summary>The game time by which a death sound trails the blow, under the death's slow motion.</summary>
    protected static float DieSfxDelay => TimeManager.Instance.GetTime(DieSfxRealDelay);

    private Animator? _animator;
    private AnimationState _animationState = null!;

    private bool CanAnimate => !isDead && !IsDestroyed && Node.Active;

    public Collider GetCollider() => Collider;

    public Body GetRigidbody() => Rigidbody;

    public abstract void TakeDamage(float dmg, Vector3? damageDirection = null);

    /// <summary>Kills the character, once.</summary>
    public virtual void SetDead()
    {
        if (isDead) return;
        isDead = true;
        CharacterManager.Instance.OnKillCharacter(this);
        EnableRagDoll();
        foreach (var body in ragDollRigidbodies) body.Node.Layer = Layers.Dead;
        VfxManager.Instance.GetEffect(GetRootRagdollRigidbody().Node.Position, bloodEffect);
        OnDead();
    }

    /// <summary>Cross-fades to a state unless it is the current one.</summary>
    public void ChangeAnimationState(string newState, float transitionDuration = DefaultTransition) =>
        _animationState.Change(newState, transitionDuration);

    /// <summary>Cross-fades to the start of a state, even if it is the current one.</summary>
    public void ChangeAnimationStateAcceptDuplicate(string newState, float transitionDuration = DefaultTransition) =>
        _animationState.ChangeAcceptDuplicate(newState, transitionDuration);

    public virtual Job ChangeAndWaitAnimationState(string newState, float transitionDuration = DefaultTransition) =>
        ChangeAndWaitAnimationState(newState, CancellationToken.None, transitionDuration);

    /// <summary>Changes the state and waits the length of its clip, whatever the playback speed.</summary>
    public Job ChangeAndWaitAnimationState(
        string newState, CancellationToken cancellationToken, float transitionDuration = DefaultTransition)
    {
        ChangeAnimationState(newState, transitionDuration);
        return GetAnimationClip(newState) is { } clip ? After(clip.Length, cancellationToken) : Job.Completed;
    }

    protected override void OnCreate()
    {
        // Without an animator, animation changes do nothing and no clip is found.
        _animator = Node.FindBelow<Animator>();
        _animationState = new AnimationState(_animator, () => CanAnimate);
        Rigidbody = Required<Body>();
        Collider = Required<Collider>();
        SetupOutline();
        if (rootRagdollRigidbody is not null) InitRagDoll(rootRagdollRigidbody);
    }

    /// <summary>What a kind adds to its death; runs once, after the ragdoll has taken over.</summary>
    protected virtual void OnDead() { }

    protected virtual void SetupOutline()
    {
        SkinnedMeshOutline = Node.Find<SkinnedMeshOutline>();
        SkinnedMeshOutline?.UseBlack();
    }

    protected Clip? GetAnimationClip(string clipName) => _animationState.GetClip(clipName);

    /// <summary>Whether it stands turned to these angles, in degrees: how a placed one tells its facing.</summary>
    protected bool IsTurnedTo(Vector3 angles) =>
        MathF.Abs(Quaternion.Dot(Node.Rotation, Rotations.FromAngles(angles))) > SameRotation;

    /// <summary>
    /// Plays a state from its start and gives the wait for its end, for a routine to yield. Without a clip of that
    /// name nothing plays and there is nothing to wait for: the routine that asked ends there.
    /// </summary>
    protected Wait? PlayThrough(string state, float transitionDuration = DefaultTransition) =>
        GetAnimationClip(state) is null ? null : Wait.Seconds(_animationState.PlayThrough(state, transitionDuration));

    private T Required<T>() where T : class =>
        Node.FindBelow<T>() ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");
}
