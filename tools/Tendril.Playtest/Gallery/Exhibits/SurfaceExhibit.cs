/*
 * Builds one still scene that puts the renderer's features side by side, so that a change in any
 * of them shows in a single picture. Take lays out rows of balls, a braid of lines, a contact
 * shadow, a shock wave and a monitor fed by a second camera, then steps the world once and shoots
 * it. The balls share one mesh, built here in code, and differ only in material, size and outline.
 */
using OvikOutline;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>
/// The renderer's test card: shadings, the five outline modes, lines, contact shadows and a second camera.
/// </summary>
internal sealed class SurfaceExhibit : IExhibit
{
    /// <summary>
    /// Rings from pole to pole and segments around: 24 gives rings 7.5 degrees apart and segments
    /// 15 degrees apart.
    /// </summary>
    private const int Steps = 24;

    private static readonly Mesh Ball = new(BuildBall);
    private static readonly Color Teal = Color.Hex(0x1FC8B4);

    private static readonly Texture Bands =
        new(32, 4, place => Color.Hex(0x0B7F8A, place.X < 0.3f ? 0.8f : 0)) { Repeats = true };

    public IEnumerable<Shot> Shots => [new("render-surfaces", Take)];

    private static Picture Take(Studio studio)
    {
        // A size of 3 shows 3 units each way from the centre, at 150 pixels a unit. Things placed
        // further out are cut off.
        var world = studio.NewWorld(900, 900, 3);
        var root = world.Scenes.Root;
        // The wall is the same ball, squashed into a wide, low strip that takes shadows.
        var wall = AddBall(
            root, new Vector3(0, 1.7f, -3), Material.Unlit(Color.Hex(0x5560A8)), new Vector3(9, 0.5f, 1));
        wall.ReceivesShadows = true;
        // The mode's number sets its place: 0 to 4 run from x = -2.2 to 2.2. A mode numbered 5
        // would land at 3.3, past the edge of the view.
        foreach (var mode in Enum.GetValues<Outline.Mode>())
        {
            var ball = AddBall(
                root, new Vector3((int)mode * 1.1f - 2.2f, 2.1f, 0), Material.Toon(Teal), new Vector3(0.8f));
            ball.Node.Add(new MeshOutline { outlineMode = mode, outlineColor = Color.Black, outlineWidth = 5 });
        }

        root.AddChild("Foot", new Vector3(2.75f, 1.9f, 0)).Add(new ContactShadow());
        Material[] materials =
        [
            Material.Toon(Color.Hex(0xFF6A24)), Material.Toon(Color.White), Material.Toon(Color.Hex(0x30365C), 0.3f),
            Material.Translucent(Teal.WithAlpha(0.5f)), Material.Additive(Color.Hex(0x806020)),
        ];
        foreach (var (index, material) in materials.Index())
            AddBall(root, new Vector3(index * 1.1f - 2.2f, 0.7f, 0), material, Vector3.One);
        for (var strand = 0; strand < 3; strand++) AddStrand(root, strand);

        var film = new OffscreenTarget(256, 256);
        // Looks at the first ball of the material row, whose centre has the same x and y. A size
        // of 0.6 shows 1.2 units, a little more than the ball's width of 1. The monitor below
        // displays the result.
        root.AddChild("Second camera", new Vector3(-2.2f, 0.7f, -10))
            .Add(new Camera { Size = 0.6f, Target = film, Background = Color.Clear });
        root.AddChild("Monitor", new Vector3(-2, -2, 0)).Add(new SpriteRenderer(film) { Size = new Vector2(1.5f) });
        root.AddChild("Wave", new Vector3(2, -0.8f, 0))
            .Add(new ScreenShockWave { Speed = 5, MaxRadius = 0.3f, Amplitude = 0.015f, WaveSize = 0.04f });
        world.Step();
        return studio.Shoot(world);
    }

    private static MeshRenderer AddBall(Node root, Vector3 position, Material material, Vector3 size) =>
        root.AddChild(new Node("Ball") { LocalPosition = position, LocalScale = size })
            .Add(new MeshRenderer { Mesh = Ball, Material = material });

    /// <summary>
    /// The strands are helices of radius 0.3 around y = -0.7, a third of a turn apart, so they wind
    /// round each other. Only strand 0 carries the band texture.
    /// </summary>
    private static void AddStrand(Node root, int strand)
    {
        var line = root.AddChild("Strand").Add(new LineRenderer
        {
            Material = Material.Tube(Teal, strand == 0 ? Bands : null, 3),
            Width = 0.2f,
            WidthCurve = new Curve((0, 1), (1, 0.5f)),
            TileLength = 0.3f,
        });
        // Steps of 0.06 give 84 points. One turn takes about 2.5 units, so a strand makes nearly
        // two.
        for (var x = -2.5f; x < 2.5f; x += 0.06f)
        {
            var (sine, cosine) = MathF.SinCos(x * 2.5f + strand * MathF.Tau / 3);
            line.Points.Add(new Vector3(x, sine * 0.3f - 0.7f, cosine * 0.3f));
        }
    }

    private static MeshData BuildBall()
    {
        // Index i stands for ring i / 25 and segment i % 25. Segment 24 repeats the place of
        // segment 0, which closes the ball.
        var grid = Enumerable.Range(0, (Steps + 1) * (Steps + 1)).ToList();
        // Turning the up vector gives the normal, and half of it is the vertex, so the ball is 1
        // unit wide and a node's scale is its width.
        var normals = grid.Select(i => Vector3.Transform(
            Vector3.UnitY, Rotations.FromAngles(i / (Steps + 1) * 180f / Steps, i % (Steps + 1) * 360f / Steps, 0)));
        // The last ring and segment start no square, as they have no neighbour beyond them. From i
        // = 24, for example, i + 1 would be 25, on the next ring. The other 576 squares give two
        // triangles each.
        var corners = grid.Where(i => i / (Steps + 1) < Steps && i % (Steps + 1) < Steps);
        return new MeshData(
            [.. normals.Select(normal => new Vertex(normal / 2, normal, Color.White))],
            [.. corners.SelectMany(i => new[] { i, i + Steps + 1, i + 1, i + 1, i + Steps + 1, i + Steps + 2 })]);
    }
}
