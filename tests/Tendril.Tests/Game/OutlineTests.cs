/*
 * Checks the mask and fill materials that MeshOutline adds to a renderer, the depth tests and
 * width that each mode gives them, and the smoothed copies that SmoothMeshManager makes of a mesh.
 * xUnit creates the class anew for each test case, so each has its own world and a renderer that
 * starts with just the Body material.
 */
using OvikOutline;

namespace Tendril.Tests.Game;

public sealed class OutlineTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly MeshRenderer _renderer;

    public OutlineTests() => _renderer = _test.Spawn().Add(new MeshRenderer { Material = new() { Name = "Body" } });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_renderer_carries_one_pair_of_outline_materials_at_most()
    {
        _renderer.Node.Add(new MeshOutline());
        var second = _renderer.Node.Add(new MeshOutline());
        // Disabling the second outline leaves only Body, and enabling it brings back one mask and
        // one fill, not a pair for each outline.
        second.Enabled = false;
        Assert.Single(_renderer.Materials);
        second.Enabled = true;
        Assert.Equal(
            ["Body", Outline.OutlineMaskName, Outline.OutlineFillName],
            _renderer.Materials.Select(material => material.Name));
    }

    [Theory]
    [InlineData(Outline.Mode.OutlineAll, 8, 8, 3)]
    [InlineData(Outline.Mode.OutlineVisible, 8, 4, 3)]
    [InlineData(Outline.Mode.OutlineHidden, 8, 5, 3)]
    [InlineData(Outline.Mode.OutlineAndSilhouette, 4, 8, 3)]
    [InlineData(Outline.Mode.SilhouetteOnly, 4, 5, 0)]
    public void The_mode_sets_the_depth_tests_and_the_width(Outline.Mode mode, float mask, float fill, float width)
    {
        // Starts in SilhouetteOnly, so the first four rows change the mode through the property
        // once the outline is in place.
        _renderer.Node.Add(new MeshOutline { outlineMode = Outline.Mode.SilhouetteOnly, outlineWidth = 3 })
            .OutlineMode = mode;
        Assert.Equal([mask, fill], _renderer.Materials[1..].Select(material => material.GetNumber("_ZTest")));
        Assert.Equal(width, _renderer.Materials[2].GetNumber("_OutlineWidth"));
    }

    [Fact]
    public void Smoothing_joins_the_normals_at_a_corner_and_keeps_the_paint()
    {
        Vector3[] normals = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Three vertices share one position but face along different axes, so their joined normal
        // is (1, 1, 1) normalized, about 0.577 on each axis.
        Vertex[] corner = [.. normals.Select(normal => new Vertex(Vector3.One, normal, Color.Hex(0x123456)))];
        var source = new Mesh(() => new MeshData(corner, [0, 1, 2, 2, 1, 0]) { Submeshes = [new(0, 3), new(3, 3)] });
        var copy = SmoothMeshManager.CreateOrGetAsNormalMesh(source);
        Assert.Same(copy, SmoothMeshManager.CreateOrGetAsSkinnedMesh(source));
        // The copy keeps both submeshes and gains a third that spans all six indices.
        Assert.Equal([new(0, 3), new(3, 3), new Submesh(0, 6)], copy.Data.Submeshes);
        Assert.All(copy.Data.Vertices, vertex =>
            Assert.Equal((Vector3.One.Normalized(), corner[0].Color), (vertex.OutlineNormal, vertex.Color)));
    }
}
