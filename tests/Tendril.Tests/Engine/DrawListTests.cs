/*
 * Fills a draw list from a small world seen by one camera and reads back the calls of its first
 * view, checking their order, stage, stencil and index ranges. The helpers spawn renderers whose
 * material bears the given name, so a call is recognised by its material. Nothing is rendered; the
 * tests look only at the list.
 */
using Tendril.Content.Effects;

namespace Tendril.Tests.Engine;

[Collection(CountsAllocations.Name)]
public sealed class DrawListTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly DrawList _list = new();

    /// <summary>
    /// The camera stands at z = -10 and the tests place things at z = 0 or beyond, so a greater z
    /// is farther away.
    /// </summary>
    public DrawListTests() => _test.Spawn("Camera", new Vector3(0, 0, -10)).Add(new Camera { Size = 5 });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Solids_go_near_to_far_then_blends_far_to_near_and_the_unseen_is_left_out()
    {
        // The spawn order differs from the expected one, so only sorting can pass: walls at 2 and
        // 9 go near to far, then glass at 5 and 1 far to near.
        Show("near glass", Blending.Alpha, 0, 1);
        Show("far wall", Blending.Opaque, 0, 9);
        Show("off screen", Blending.Opaque, 20, 0);
        Show("far glass", Blending.Alpha, 0, 5);
        Show("near wall", Blending.Opaque, 0, 2);
        _list.Fill(_test.World);
        Assert.Equal(
            ["near wall", "far wall", "far glass", "near glass"],
            _list.Views[0].Calls.ToArray().Select(call => call.Material.Name));
    }

    [Fact]
    public void Backdrops_go_first_far_to_near_whatever_lies_nearer()
    {
        Show("wall", Blending.Opaque, 0, 2);
        // By depth alone this would come between the wall at 2 and the rock at 50, and the far
        // backdrop would come last.
        ShowMesh("near backdrop", 40, isBackdrop: true);
        ShowMesh("rock", 50, isBackdrop: false);
        ShowMesh("far backdrop", 60, isBackdrop: true);
        _list.Fill(_test.World);
        Assert.Equal(
            ["far backdrop", "near backdrop", "wall", "rock"],
            _list.Views[0].Calls.ToArray().Select(call => call.Material.Name));
    }

    [Fact]
    public void An_opaque_body_marks_its_own_outline_just_before_the_fill_and_other_bodies_keep_their_masks()
    {
        // The crate is opaque and has only its own mask, so its body is drawn in the outline stage
        // writing stencil 3 and needs no mask call. The turret has a second mask and the glass is
        // blended, so both keep their mask calls and their bodies are drawn with stencil 0.
        ShowOutlined("crate", 3, Blending.Opaque);
        ShowOutlined("glass", 5, Blending.Alpha);
        ShowOutlined("turret", 4, Blending.Opaque, extraMask: 1);
        _list.Fill(_test.World);
        Assert.Equal(
            [
                ("turret", DrawStage.Solid, 0), ("turret mask", DrawStage.Outlines, 0),
                ("crate", DrawStage.Outlines, 3), ("crate fill", DrawStage.Outlines, 0),
                ("turret mask", DrawStage.Outlines, 0), ("turret fill", DrawStage.Outlines, 0),
                ("glass mask", DrawStage.Outlines, 0), ("glass fill", DrawStage.Outlines, 0),
                ("glass", DrawStage.Translucent, 0),
            ],
            _list.Views[0].Calls.ToArray().Select(call => (call.Material.Name, call.Stage, call.OutlineStencil)));
    }

    [Fact]
    public void Only_the_patches_in_view_are_drawn_and_neighbours_share_a_call()
    {
        // The patches hold indices 0-2, 3-5, 6-8 and 9-11. The third, at x = 30, is out of view,
        // so the first two join into (0, 6) and the last, no longer adjoining them, becomes (9,
        // 3).
        float[] places = [0, 1, 30, -1];
        var patches = places.Select(
            (x, i) => new MeshPatch(new Submesh(3 * i, 3), Bounds.Around(Vector3.UnitX * x, Vector3.One)));
        var data = new MeshData([new Vertex(default, default, Color.White)], new int[12]) { Patches = [.. patches] };
        _test.Spawn().Add(new MeshRenderer { Mesh = new Mesh(() => data), Material = new Material() });
        _list.Fill(_test.World);
        Assert.Equal([new(0, 6), new(9, 3)], _list.Views[0].Calls.ToArray().Select(call => call.Indices));
    }

    [Fact]
    public void Filling_the_list_again_allocates_nothing()
    {
        Show("wall", Blending.Opaque, 0, 1);
        _test.Spawn().Add(new ParticleEffect(Streams.Burning));
        _test.Spawn().Add(Streams.Bolt(_test.Spawn("end", Vector3.One)));
        // The effects run for a while first, so that the measured fill has live streams to draw.
        _test.Step(30);
        // The first fill may grow buffers; only the second is measured.
        _list.Fill(_test.World);
        // This counter belongs to the current thread, so the fill has to run on the thread that
        // reads it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill(_test.World);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void ShowMesh(string name, float z, bool isBackdrop)
    {
        // One vertex used by three zero indices is enough to yield a call.
        var data = new MeshData([new Vertex(default, default, Color.White)], new int[3]);
        _test.Spawn(name, new Vector3(0, 0, z)).Add(new MeshRenderer
        {
            Mesh = new Mesh(() => data),
            Material = new Material(Shading.Unlit) { Name = name },
            IsBackdrop = isBackdrop,
        });
    }

    private void ShowOutlined(string name, int stencil, Blending blending, int? extraMask = null)
    {
        var data = new MeshData([new Vertex(default, default, Color.White)], new int[3]);
        var renderer = new MeshRenderer
        {
            Mesh = new Mesh(() => data),
            Material = new Material(Shading.Unlit) { Name = name, Blending = blending },
        };
        // The extra mask goes in before the body's own, so the turret's materials run body, mask
        // 1, mask 4, fill.
        if (extraMask is { } value) renderer.Materials.Add(Mask(value));
        renderer.Materials.Add(Mask(stencil));
        var fill = new Material(Shading.OutlineFill) { Name = $"{name} fill" };
        // The fill shares its stencil number with the body's own mask, which is what pairs the
        // two.
        fill.SetNumber(MaterialProperty.StencilRef, stencil);
        renderer.Materials.Add(fill);
        _test.Spawn(name).Add(renderer);

        Material Mask(int value)
        {
            var mask = new Material(Shading.OutlineMask) { Name = $"{name} mask", DepthTest = DepthTest.Always };
            mask.SetNumber(MaterialProperty.StencilRef, value);
            return mask;
        }
    }

    private void Show(string name, Blending blending, float x, float z) =>
        _test.Spawn(name, new Vector3(x, 0, z))
            .Add(new SpriteRenderer { Material = new Material(Shading.Unlit) { Name = name, Blending = blending } });
}
