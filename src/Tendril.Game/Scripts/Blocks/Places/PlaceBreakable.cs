using Characters.Enemies;
using Managers;
using OvikOutline;
using Tentacles;

namespace Blocks;

/// <summary>A place that cracks when the hero lands on it and collapses when the hero leaves it or stabs it.</summary>
public sealed class PlaceBreakable : Place, IStabbable
{
    private const float ShedVolume = 0.5f;
    private const float ShedForce = 2;
    private const float EnemyPush = 25;
    private const float EnemyPushRadius = 2;

    public BreakableObject[] attachedBreakableObjects = [];

    /// <summary>Those who stand on the place and die with it.</summary>
    public Enemy[] attachedEnemies = [];

    /// <summary>The stretches of other places that this one keeps apart.</summary>
    public MergePointsGroup[] mergePointsGroups = [];

    public required Node center;

    /// <summary>The pieces shed at the first landing.</summary>
    public Body[] dropRigidbodies = [];

    private BreakableObject _breakableObject = null!;
    private MeshOutline? _meshOutline;
    private bool _firstLanding = true;

    public void OnLanding()
    {
        if (!_firstLanding || IsDestroyed) return;
        _firstLanding = false;
        VfxManager.Instance.GetEffect(center.Position, EffectType.TentacleCollision);
        _breakableObject.PlaySfx(ShedVolume);
        foreach (var piece in dropRigidbodies) _breakableObject.DropChildRigidbody(piece, center.Position, ShedForce);
    }

    /// <summary>Collapses the place, once. Its node stays, as the parent of the rubble.</summary>
    public void Destroy(Vector3 breakPosition)
    {
        if (IsDestroyed) return;
        Node.Layer = Layers.Default;
        Destroy();
        _breakableObject.Break(breakPosition);
        VfxManager.Instance.GetEffect(center.Position, EffectType.TentacleCollision);
        foreach (var attached in attachedBreakableObjects) attached.Break(breakPosition);
        foreach (var enemy in attachedEnemies)
        {
            enemy.SetDead();
            enemy.AddAffectToRagDollBody(EnemyPush, breakPosition, EnemyPushRadius);
        }

        foreach (var (place, first, second) in mergePointsGroups) place.MergePointsGroups(first, second);
    }

    public void OnStab(Vector3 direction) => Destroy(center.Position);

    public Vector3 GetTarget() => center.Position;

    public bool IsAvailable() => !IsDestroyed && CameraManager.Instance.CheckObjectIsVisible(Collider);

    public int GetOrder() => 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        (_meshOutline, _breakableObject) = (Node.Find<MeshOutline>(), Node.Get<BreakableObject>());
        _breakableObject.Enabled = false;
        Collider?.IsTrigger = false;
        var renderers = Node.FindAllBelow<Renderer>();
        if (_meshOutline is not null) BreakableObject.UseBlackOutline(_meshOutline, renderers);
        var material = WallBreakableManager.Instance.GetMaterial();
        foreach (var renderer in renderers) renderer.Material = material ?? renderer.Material;
    }

    protected override void OnStart()
    {
        foreach (var (place, first, second) in mergePointsGroups)
        {
            if (!place.CheckMergePointsGroupsAvailable(first, second))
                throw new InvalidOperationException("Merge point groups not available");
        }
    }
}
