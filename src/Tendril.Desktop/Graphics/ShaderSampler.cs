/*
 * Builds a small world in which one node holds a camera, a contact shadow, a shock wave and
 * renderers for a range of shadings, blendings, depth tests and textures. Build adds an instance
 * of the class to that same node, and as an overlay its Draw puts quads into the batch it is
 * handed, first without a clip and then with one. AddMeshes and AddLine wrap each material in
 * renderers, and the meshes among them share one triangle.
 */
namespace Tendril.Desktop.Graphics;

/// <summary>A tiny world that shows every kind of surface, on the stage and over it.</summary>
internal sealed class ShaderSampler : Component, IOverlay
{
    private const int PixelSize = 16;

    private static readonly Texture Dot = new(4, 4, _ => Color.White);
    private static readonly Texture?[] Textures = [null, Dot, new(4, 4, _ => Color.White) { Repeats = true }];

    /// <summary>
    /// The single bind pose matches the single bone that AddMeshes gives the skinned renderer, so
    /// the same mesh serves both it and the rigid one.
    /// </summary>
    private static readonly Mesh Triangle = new(() => new MeshData(
        [.. new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }
            .Select(at => new Vertex(at, -Vector3.UnitZ, Color.White))],
        [0, 1, 2])
    { BindPoses = [Matrix4x4.Identity] });

    public int Order => 0;

    public static World Build()
    {
        var world = new World { Display = { Width = PixelSize, Height = PixelSize } };
        var node = world.Scenes.Root.AddChild("Sampler");
        node.Add(new Camera { Size = 1 });
        node.Add(new ShaderSampler());
        node.Add(new ContactShadow());
        node.Add(new ScreenShockWave { Speed = 1, MaxRadius = 1, Amplitude = 1, WaveSize = 1 });
        AddMeshes(node, new Material(Shading.OutlineMask) { DepthTest = DepthTest.Always });
        AddMeshes(node, new Material(Shading.OutlineFill));
        AddLine(node, new Material(Shading.DistanceField) { Texture = Dot, Blending = Blending.Alpha });
        AddLine(
            node, new Material(Shading.DistanceField)
            {
                Texture = Dot,
                Blending = Blending.Alpha,
                DepthTest = DepthTest.Always,
            });
        // Each texture gets three materials on two mesh renderers apiece and two lines, which
        // makes 8 renderers. Three textures make 24, on top of the 6 added above.
        foreach (var texture in Textures)
        {
            AddMeshes(node, new Material { Texture = texture });
            AddMeshes(node, Material.Unlit(Color.White, texture));
            AddMeshes(node, Material.Translucent(Color.White, texture));
            AddLine(node, Material.Translucent(Color.White, texture));
            AddLine(node, Material.Tube(Color.White, texture));
        }

        return world;
    }

    public void Draw(OverlayBatch batch)
    {
        (Shading, Texture?)[] kinds = [(Shading.Unlit, null), (Shading.Unlit, Dot), (Shading.DistanceField, Dot)];
        // Two clips times three kinds make six quads.
        foreach (var clip in new ClipBox?[] { null, new ClipBox(Vector2.Zero, Vector2.One) })
        {
            batch.Clip = clip;
            foreach (var (shading, texture) in kinds)
                batch.Begin(shading, texture).AddQuad(default, Vector3.UnitX, Vector3.UnitY, default, default, default);
        }
    }

    private static void AddMeshes(Node node, Material material)
    {
        node.Add(new MeshRenderer { Mesh = Triangle, Material = material });
        node.Add(new SkinnedMeshRenderer { Mesh = Triangle, Material = material, Bones = [node] });
    }

    private static void AddLine(Node node, Material material) =>
        node.Add(new LineRenderer { Material = material, Width = 1, Points = { Vector3.Zero, Vector3.UnitX } });
}
