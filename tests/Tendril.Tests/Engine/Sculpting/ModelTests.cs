/*
 * Sculpts small models and checks the triangle meshes that come out: closed solids against known
 * volumes, a clay body against its triangle budget and the border of a stain, and a mirrored arm
 * against the bones its vertices follow. Triangles turns the index list into corner triples for
 * the checks on surfaces, while the arm test reads the vertices directly.
 */
namespace Tendril.Tests.Engine.Sculpting;

public sealed class ModelTests
{
    private static readonly Color Grey = Color.Hex(0x808080);
    private static readonly Color Red = Color.Hex(0xFF0000);

    /// <summary>
    /// The volumes come from the plain formulas. The ellipsoid has radii, so 4/3 π · 1 · 0.5 · 2 =
    /// 4.19; the copies are a cylinder of π/4, mirrored and then repeated, so four of them make π.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Recipe, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Grey, (1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Grey, (1, 1, 1), 0.1), 0.945),
        ["round box"] = (m => m.RoundBox(Grey, (1, 1, 2), 0.2), 1.87),
        ["ellipsoid"] = (m => m.Ellipsoid(Grey, (1, 0.5, 2)).Turned(20, 30, 40), 4.19),
        ["cone"] = (m => m.Cone(Grey, 1, 3), Math.PI),
        ["torus"] = (m => m.Torus(Grey, 2, 0.5), 9.87),
        ["capsule"] = (m => m.Tube(Grey, [(0, 0, 0), (0, -2, 0)], 0.5), 2.09),
        ["concave, clockwise"] = (m => m.Extrude(Grey, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2), 6),
        ["copies"] = (m => m.Cylinder(Grey, 0.5, 1).At(2, 0).Mirrored().Repeated(2, (0, 3, 0)), Math.PI),
        ["carved, stained clay"] = (m => m.Clay(Grey, 900, c =>
        {
            c.Ball((0, 0, 0), 1);
            // The box spans heights 0 to 2 and takes away the upper half of the ball, which leaves
            // 2/3 π = 2.09. The stain after it only colours, so its overhang beyond the ball adds
            // no volume.
            c.Box((0, 1, 0), (3, 2, 3)).Carve();
            c.Ball((1, 0, 0), 0.6).Mirrored().Stain(Red);
        }), 2.09),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is only right for a closed skin whose triangles all face outward; off the origin, a hole shows.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (recipe, expected) = Solids[name];
        var mesh = Model.Sculpt(m => m.Group(recipe).At(5, 7, 3)).Data;

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6.
        var volume =
            Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;

        // The range reaches further down than up because flat facets cut inside a curved surface.
        Assert.InRange(volume, expected * 0.94, expected * 1.02);
    }

    [Fact]
    public void ClayKeepsToItsBudgetAndANarrowStripeKeepsItsBorders()
    {
        const float halfWidth = 0.05f;
        var mesh = Model.Sculpt(m => m.Clay(Grey, 200, c =>
        {
            c.Capsule((0, -0.4, 0), (0, 0.4, 0), 0.3);
            c.Box((0, 0, 0), (1, 2 * halfWidth, 1)).Stain(Red);
        })).Data;

        // The budget is a target, not a ceiling: 200 asked for may give up to 320.
        Assert.InRange(Triangles(mesh).Count(), 200, 320);
        Assert.All(Triangles(mesh), corners =>
        {
            var heights = corners.Select(corner => corner.Position.Y).ToList();
            // No triangle may straddle a border at ±0.05: a red one stays within 0.055 of the
            // middle, any other lies wholly above 0.045 or below -0.045.
            if (corners[0].Color == Red) Assert.True(heights.All(y => MathF.Abs(y) < halfWidth + 0.005f));
            else Assert.True(heights.Min() > halfWidth - 0.005f || heights.Max() < 0.005f - halfWidth);
        });
    }

    [Fact]
    public void AMirroredArmBlendsAtTheElbowAndFollowsOnlyItsOwnSidesBones()
    {
        var skeleton = Humanoid.Standard;
        var mesh = Model.Sculpt(skeleton, m => m.Clay(Grey, 200, c =>
        {
            c.Limb("Shoulder_R", "Elbow_R", 0.04);
            c.Limb("Elbow_R", "Wrist_R", 0.04);
        }).Mirrored()).Data;

        Assert.Contains(mesh.Vertices, vertex => vertex.BoneBlend > 0.2f);
        Assert.All(mesh.Vertices, vertex =>
        {
            // The recipe names only right-hand bones, so the _L names must come from mirroring.
            var side = vertex.Position.X < 0 ? "_L" : "_R";
            Assert.EndsWith(side, skeleton.Bones[vertex.BoneA].Name);
            Assert.EndsWith(side, skeleton.Bones[vertex.BoneB].Name);
            // Near the wrist the skin hangs on the elbow's bone alone, with no blend.
            if (Vector3.Distance(vertex.Position, skeleton["Wrist" + side].Position) < 0.06f)
                Assert.Equal((skeleton.IndexOf("Elbow" + side), 0f), (vertex.BoneA, vertex.BoneBlend));
        });
    }

    private static IEnumerable<Vertex[]> Triangles(MeshData mesh) =>
        mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3);
}
