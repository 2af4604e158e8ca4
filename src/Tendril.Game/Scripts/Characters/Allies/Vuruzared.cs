using Characters.Enemies;
using Characters.ThirdParties;
using Managers;
using Utils;

namespace Characters.Allies;

/// <summary>The ally of the team-up, who swings through a stage on silk and hurts whatever it touches.</summary>
public sealed partial class Vuruzared : Ally, IContactListener
{
    private const float BodyDamage = 1;

    public required Node leftHand;
    public required Node rightHand;
    public required SilkWeb silkWebLeft;
    public required SilkWeb silkWebRight;

    private PlaceType _placeType;
    private readonly RenewableCancellation _tokenSource = new();
    private readonly List<Enemy> _damageEnemies = [];
    private Node _initParent = null!;
    private Node? _targetTransform;
    private Tween? _tweener;
    private bool _flip;

    protected override PlaceType surface
    {
        get => _placeType;
        set => _placeType = value;
    }

    public override void SetDead() { }

    /// <summary>Puts the ally on a surface before it is shown at the first point of a walk.</summary>
    public void SetPlaceType(PlaceType placeType) => _placeType = placeType;

    public void Flip(bool value)
    {
        _flip = value;
        Node.Angles = new Vector3(0, value ? -90 : 90, 0);
    }

    /// <summary>Ends the flight and every flow at its pending wait.</summary>
    public void CancelActions()
    {
        _tweener?.Kill();
        _tokenSource.CancelAndRenew();
    }

    /// <summary>Takes the ally out of the stage, which it must outlive.</summary>
    public void ResetParent()
    {
        Node.MoveUnder(_initParent);
        _targetTransform?.MoveUnder(_initParent);
    }

    /// <summary>
    /// Cancels the ally's flows, takes down its webs, returns it under its initial parent with no target place, and
    /// hides it until it is called again.
    /// </summary>
    public void CancelActionsAndPutAway()
    {
        CancelActions();
        ClearSilkWebs();
        ResetParent();
        (_isMoving, _targetPlace) = (false, null);
        Node.Active = false;
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Tag == Tags.ThirdParty)
        {
            SoundManager.Instance.PlaySfx(HeroSfx.HitEnemy);
            other.Node.Find<ThirdParty>()?.DieOfTouch(Node.Position);
        }
        else if (Util.GetCharacter(other) is Enemy { isDead: false } enemy)
        {
            enemy.TakeDamage(BodyDamage, _moveDirection);
            SoundManager.Instance.PlaySfx(HeroSfx.HitEnemy);
            _damageEnemies.Add(enemy);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Rigidbody.IsKinematic = true;
        _initParent = Node.Parent!;
    }

    protected override void OnStart() => GetReady();

    /// <summary>
    /// The set-up of the ally's first frame. The registry hides the ally as the main scene starts, and a flow may show
    /// it and send it off before that frame comes, so the first move sees to it as well.
    /// </summary>
    private void GetReady()
    {
        if (_targetTransform is not null) return;
        _targetTransform = Node.Parent!.AddChild("ally-vuruzared-move-target");
        Idle();
        ClearSilkWebs();
    }

    private static void Play(AllySfx sound) => SoundManager.Instance.PlaySfx(sound);

    private Job Delay(float time) => After(time, _tokenSource.Token);

    private Job WaitUntil(Func<bool> predicate) => Until(predicate, _tokenSource.Token);

    private Job WaitStopMoving() => _isMoving ? WaitUntil(() => !_isMoving) : Job.Completed;

    private string GetAnimationStateInPlace(AnimationType animationType) =>
        animationType is AnimationType.Idle or AnimationType.Landing ? $"{_placeType} {animationType}" : "";

    private float LengthOf(string state) =>
        GetAnimationClip(state)?.Length ?? throw new InvalidOperationException($"The ally has no clip \"{state}\".");

    private void ClearSilkWebs()
    {
        silkWebLeft.Clear();
        silkWebRight.Clear();
    }
}
