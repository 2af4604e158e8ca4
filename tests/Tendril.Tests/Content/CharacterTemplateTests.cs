/*
 * Checks the character templates three ways: the joints and skins of each freshly built one, how a
 * killed guard comes to rest in a played room, and where the baton is at each blow. The build-only
 * tests make a bare TestWorld before they call a template, while the killing test steps a whole
 * game through GameDriver. Templates feeds its keys through Names to the theory, so a new entry
 * there is tested with no other change.
 */
using Characters;
using Tendril.Content.Templates;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content;

public sealed class CharacterTemplateTests
{
    /// <summary>
    /// The values are functions, so nothing is built until a test calls one, by which time its
    /// world exists.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        ["harmless"] = () => GuardTemplates.Harmless(),
        ["kamikaze"] = () => KamikazeTemplate.Build(),
        ["baton"] = () => GuardTemplates.Baton(),
        ["gun"] = () => RangedGuardTemplates.Gun(default),
        ["bazooka"] = RangedGuardTemplates.Bazooka,
        ["minigun"] = () => RangedGuardTemplates.Minigun(),
        ["bomb"] = RangedGuardTemplates.Bomb,
        ["shield"] = MeleeGuardTemplates.Shield,
        ["horned"] = () => MeleeGuardTemplates.ShieldBaton(),
        ["riot"] = () => MeleeGuardTemplates.Repel(),
        ["fire"] = () => MeleeGuardTemplates.Fire(),
        ["chicken"] = () => ChickenTemplate.Build(false, new Node("Refuge")),
        ["hero"] = HeroTemplate.Build,
    };

    public static TheoryData<string> Names => [.. Templates.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryPartThatCanBeTornOffHasAJointAndSharesNoSkinWithTheRest(string name)
    {
        using var world = new TestWorld();
        var node = Templates[name]();

        // A listed body part with no node of that name comes out as null here and fails the test
        // at the joint lookup.
        foreach (var part in node.Get<Character>().BodyPartNames.Select(part => node.FindNamed(part)!))
        {
            Assert.NotNull(part.Find<Joint>());
            foreach (var skin in node.FindAllBelow<SkinnedMeshRenderer>(includeInactive: true))
            {
                var mesh = skin.Mesh!.Data;
                // Each three indices make a triangle, and each corner adds both of its bones, so a
                // triangle gives six bone numbers.
                var bonesOfTriangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
                    .Select(corners => corners.SelectMany(corner => (int[])[corner.BoneA, corner.BoneB]));
                // The bones are told apart only by whether they are within the part, so the count
                // is 1 for a triangle wholly on one side and 2 for one that spans the joint.
                Assert.False(
                    bonesOfTriangles.Any(
                        bones => bones.DistinctBy(bone => skin.Bones[bone].IsWithin(part)).Count() > 1),
                    $"{skin.Node.Name} would stretch across the joint of {part.Name}.");
            }
        }
    }

    [Theory]
    [InlineData("kind: BatonEnemy, facing: Left", false)]
    [InlineData("kind: BatonEnemy", true)]
    [InlineData("kind: HarmlessEnemy, sit: true", false)]
    public void AKilledGuardAndWhatHeHeldEndUpStillOnTheFloorOfTheStage(string entry, bool torn)
    {
        using var game = GameDriver.Playing(Drill.Room("0.6, 0", PlaceType.Ground, $"{entry}, at: [4.5, 0]"));
        var guard = game.Enemies.MinBy(enemy => enemy.Node.Position.Y)!;

        guard.TakeDamage(1, new Vector3(1, 0.5f, 0));
        if (torn) guard.DismemberedBody(3);
        game.StepSeconds(10);

        // A whole body keeps 10 joints below its node, and the torn one must be left with 7.
        Assert.Equal(torn ? 7 : 10, guard.Node.FindAllBelow<Joint>().Count);
        // The weapon's body joins the ragdoll's in one list, so what he held must also lie still
        // within the same bounds.
        Assert.All([.. guard.GetRagdollRigidbodies(), guard.enemyWeapon!.Node.Get<Body>()], body =>
        {
            Assert.InRange(body.Velocity.Length(), 0, 0.1f);
            Assert.InRange(body.Position.X, 0, 6);
            Assert.InRange(body.Position.Y, -0.05f, 0.6f);
        });
    }

    [Fact]
    public void TheBatonIsAheadAtEachBlowAndInTheNearHandWhicheverWayTheGuardFaces()
    {
        using var world = new TestWorld();
        var guard = GuardTemplates.Baton();
        var (animator, baton) = (guard.FindBelow<Animator>()!, guard.FindNamed("Baton")!);

        foreach (var (state, side) in new[] { ("Attack 1", 1), ("Attack 1", -1), ("Attack 2", -1), ("Attack 2", 1) })
        {
            guard.Angles = new Vector3(0, 90 * side, 0);
            // Single also requires exactly one "Impact" in the clip, and the pose is the one at
            // that very time.
            animator.Show(state, animator.FindClip(state)!.Events.Single(moment => moment.Name == "Impact").Time);

            Assert.Equal(side > 0 ? "Wrist_R" : "Wrist_L", baton.Parent!.Name);
            // Multiplying by the side makes ahead positive for both facings: a point of the baton
            // at X -0.9 with side -1 counts as 0.9 and passes.
            Assert.InRange(baton.ToWorld(new Vector3(0, 0, 0.5f)).X * side, 0.8f, 1.1f);
        }
    }
}
