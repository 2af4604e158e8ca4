using Tendril.Content.Effects;

namespace Tendril.Tests.Engine;

[Collection(CountsAllocations.Name)]
public sealed class DrawListTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly DrawList _list = new();

    public DrawListTests() => _test.Spawn("Camera", new Vector3(0, 0, -10)).Add(new Camera { Size = 5 });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Solids_go_near_to_far_then_blends_far_to_near_and_the_unseen_is_left_out()
    {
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
        ShowMesh("near backdrop", 40, isBackdrop: true);
        ShowMesh("rock", 50, isBackdrop: false);
        ShowMesh("far backdrop", 60, isBackdrop: true);
        _list.Fill(_test.World);
        Assert.Equal(
            ["far backdrop", "near backdrop", "wall", "rock"],
            _list.Views[0].Calls.ToArray().Select(call => call.Material.Name));
    }

    [Fact]
    public void Only_the_patches_in_view_are_drawn_and_neighbours_share_a_call()
    {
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
        _test.Step(30);
        _list.Fill(_test.World);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill(_test.World);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void ShowMesh(string name, float z, bool isBackdrop)
    {
        var data = new MeshData([new Vertex(default, default, Color.White)], new int[3]);
        _test.Spawn(name, new Vector3(0, 0, z)).Add(new MeshRenderer
        {
            Mesh = new Mesh(() => data),
            Material = new Material(Shading.Unlit) { Name = name },
            IsBackdrop = isBackdrop,
        });
    }

    private void Show(string name, Blending blending, float x, float z) =>
        _test.Spawn(name, new Vector3(x, 0, z))
            .Add(new SpriteRenderer { Material = new Material(Shading.Unlit) { Name = name, Blending = blending } });
}
