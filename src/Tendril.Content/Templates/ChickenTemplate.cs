using Characters.ThirdParties;
using Tendril.Content.Models;

namespace Tendril.Content.Templates;

/// <summary>Chickens, and the flock that they are scared in.</summary>
public static class ChickenTemplate
{
    private const float Spacing = 0.5f;
    private const float ScareDistance = 1.2f;

    // A speckled grey rather than a brown hen: wood is the colour of what breaks, and she stands among crates.
    private static readonly Color Speckled = Color.Hex(0x9C94A6);

    public static List<Material> Plumages() =>
        [new() { Palette = [Palette.White] }, new() { Palette = [Palette.Cream] }, new() { Palette = [Speckled] }];

    /// <summary>A row of chickens along the node's z, which a stage turns along its x.</summary>
    public static Node Flock(int count, bool flies, Node refuge)
    {
        var flock = new Node(nameof(ChickenGroup)) { Tag = Tags.CollisionWarning };
        var size = new Vector3(1, ScareDistance, count * Spacing + 2 * ScareDistance);
        flock.Add(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.UnitY * size.Y / 2 });
        for (var i = 0; i < count; i++)
            flock.AddChild(Build(flies, refuge)).LocalPosition = Vector3.UnitZ * (i - (count - 1) / 2f) * Spacing;
        flock.Add(new ChickenGroup());
        return flock;
    }

    public static Node Build(bool flies, Node refuge)
    {
        var kit = new CharacterKit(nameof(Chicken), ChickenModel.Skeleton, ChickenModel.Mesh, "Chicken");
        kit.Node.Tag = Tags.ThirdParty;
        var chicken = new Chicken
        {
            chest = kit.Chest,
            target = refuge,
            action = flies ? Chicken.Action.ScareAndFly : Chicken.Action.ScareAndRun,
            renderers = [kit.Renderer],
            faceRotations = [new(0, 90, 0), new(0, -90, 0)],
        };
        var ragdoll = new Ragdoll(kit.Rig).Box("Root_M", new Vector3(0.24f)).Ball("Head_M", 0.08f);
        ragdoll.Ball("Shoulder_L", 0.06f).Ball("Shoulder_R", 0.06f).Ball("Hip_L", 0.04f).Ball("Hip_R", 0.04f);
        return kit.Finish(chicken, ragdoll.Root);
    }
}
