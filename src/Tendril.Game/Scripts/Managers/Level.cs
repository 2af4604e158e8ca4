using Blocks;
using Characters;
using Characters.Allies;
using Tentacles;

namespace Managers;

/// <summary>The root of a stage, which finds the stage's parts when it is created.</summary>
public sealed class Level : Component
{
    public DynamicObjects dynamicObjects { get; private set; } = null!;
    public CameraLimits? confiner { get; private set; }

    /// <summary>A stage without it has no team-up.</summary>
    public AllyAttackSystem? allyAttackSystem { get; private set; }

    public List<IStabbable> stabbableObjects { get; private set; } = [];

    /// <summary>
    /// The bounds of what the player must see and aim at: characters, hazards, red zones, pads and buttons.
    /// </summary>
    public IEnumerable<Bounds> PlayingBounds()
    {
        IEnumerable<Collider?> colliders =
        [
            .. Node.FindAllBelow<Character>().Select(character => (Collider?)character.Collider),
            .. Node.FindAllBelow<DamageZone>()
                .Select(zone => zone is Turret turret ? turret.mainCollider : zone.Node.Find<Collider>()),
            .. Node.FindAllBelow<RedZone>().Select(zone => zone.Node.Find<Collider>()),
            .. Node.FindAllBelow<Teleport>().Select(pad => pad.Node.Find<Collider>()),
            .. Node.FindAllBelow<Blocks.Button>().Select(button => button.Node.Find<Collider>()),
        ];
        return colliders.OfType<Collider>().Select(Sweep);
    }

    // What a hub swings round may be anywhere on its circle by the time that the player looks.
    private static Bounds Sweep(Collider collider)
    {
        var bounds = collider.Bounds;
        if (collider.Node.FindAbove<RotatableBlock>() is not { } hub) return bounds;
        var center = hub.Node.Position.XY();
        var corner = Vector2.Max(Vector2.Abs(bounds.Min.XY() - center), Vector2.Abs(bounds.Max.XY() - center));
        var reach = new Vector2(corner.Length());
        return new Bounds((center - reach).WithZ(bounds.Min.Z), (center + reach).WithZ(bounds.Max.Z));
    }

    protected override void OnCreate()
    {
        dynamicObjects = Node.FindBelow<DynamicObjects>()!;
        confiner = Node.FindBelow<CameraLimits>();
        allyAttackSystem = Node.Find<AllyAttackSystem>();
        stabbableObjects = Node.FindAllBelow<IStabbable>();
    }
}
