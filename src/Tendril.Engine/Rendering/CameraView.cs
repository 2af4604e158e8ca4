using System.Runtime.InteropServices;

namespace Tendril.Engine.Rendering;

/// <summary>What one camera sees, as calls in the order they are to be drawn.</summary>
public sealed class CameraView
{
    /// <summary>The height of the picture in whose pixels outline widths are given.</summary>
    public const float OutlineReferenceHeight = 960;

    private const float CullMargin = 0.1f;

    private readonly List<DrawCall> _calls = [];
    private readonly List<Matrix4x4> _bones = [];
    private Bounds _frustum;
    private int _openFlatCall = -1;

    public Color Background { get; private set; }
    public OffscreenTarget? Target { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From the camera's own space to the picture's: <see cref="ViewProjection"/> after the view.</summary>
    public Matrix4x4 Projection { get; private set; }

    public Vector2 HalfExtent { get; private set; }

    /// <summary>The world length of one unit of outline width.</summary>
    public float OutlineUnit { get; private set; }

    public FlatGeometry Flat { get; } = new();
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>Matrices from a mesh's space to the world, which skinned calls point into.</summary>
    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(_bones);

    public bool Shows(Bounds bounds) => _frustum.Intersects(bounds.Transformed(View));

    public float DepthOf(Vector3 point) => Vector3.Transform(point, View).Z;

    /// <summary>Returns the geometry to add world-space triangles of that material to.</summary>
    public FlatGeometry BeginFlat(Material material, int sortingOrder, Vector3 center) =>
        BeginFlat(NewCall(material, sortingOrder, center));

    internal FlatGeometry BeginShadow(Material material) =>
        BeginFlat(new DrawCall(material, DrawStage.Shadows, 0, 0, _calls.Count));

    internal void AddMesh(MeshRenderer renderer, MeshData mesh, Vector3 center, IReadOnlyList<Node>? bones = null)
    {
        var firstBone = _bones.Count;
        for (var bone = 0; bone < bones?.Count; bone++) _bones.Add(mesh.BindPoses[bone] * bones[bone].Matrix);
        var marks = MarkedOutline(renderer, mesh);
        for (var slot = 0; slot < renderer.Materials.Count; slot++)
        {
            var material = renderer.Materials[slot];
            if (material == marks) continue;
            var call = (marks is null || material.Shading == Shading.OutlineFill
                ? NewCall(material, renderer.SortingOrder, center, renderer.IsBackdrop)
                : MarkingCall(material, renderer.SortingOrder, marks)) with
            {
                Mesh = mesh,
                Indices = mesh.Submeshes[Math.Min(slot, mesh.Submeshes.Length - 1)],
                Matrix = bones is null ? renderer.Node.Matrix : _bones[firstBone],
                FirstBone = firstBone,
                BoneCount = _bones.Count - firstBone,
                ReceivesShadows = renderer.ReceivesShadows,
            };
            if (mesh.Patches.Length == 0) _calls.Add(call);
            else AddPatchesInView(call, mesh.Patches);
        }
    }

    internal void Film(Camera camera)
    {
        _calls.Clear();
        _bones.Clear();
        Flat.Clear();
        (Background, Target, HalfExtent) = (camera.Background, camera.Target, camera.HalfExtent);
        (View, _frustum) = (camera.View, camera.Frustum.Grown(CullMargin));
        var toCenter = Matrix4x4.CreateTranslation(-camera.Frustum.Center);
        var toPicture = Matrix4x4.CreateScale(new Vector3(2) / camera.Frustum.Size);
        Projection = toCenter * toPicture;
        ViewProjection = View * toCenter * toPicture;
        OutlineUnit = 2 * camera.Size / OutlineReferenceHeight;

        foreach (var renderer in camera.World.Live<Renderer>())
            camera.World.Guard((renderer, view: this), static pair => pair.renderer.Draw(pair.view));

        CloseFlatCall();
        _calls.Sort();
    }

    // Solids go near to far, so hidden pixels are never shaded; what blends goes far to near, and so do the planes of
    // a backdrop, which nothing else lies behind. Each outline's masks come just before its fills, so one character
    // is outlined against another; so do the bodies that mark their own outline.
    private DrawCall NewCall(Material material, int sortingOrder, Vector3 center, bool isBackdrop = false)
    {
        var (stage, rank) = material switch
        {
            { Blending: Blending.Opaque, Shading: not (Shading.OutlineMask or Shading.OutlineFill) } when isBackdrop =>
                (DrawStage.Backdrop, -DepthOf(center)),
            { Shading: Shading.OutlineMask } => (DrawStage.Outlines, material.GetNumber(MaterialProperty.StencilRef)),
            { Shading: Shading.OutlineFill } =>
                (DrawStage.Outlines, material.GetNumber(MaterialProperty.StencilRef) + 0.5f),
            { Blending: Blending.Opaque } => (DrawStage.Solid, DepthOf(center)),
            _ => (DrawStage.Translucent, -DepthOf(center)),
        };
        return new DrawCall(material, stage, sortingOrder, rank, _calls.Count);
    }

    // An outline's mask marks the pixels of its body, so that the fill goes round them. A body that is one opaque
    // submesh can mark them itself as it is drawn, which spares drawing every outlined character a second time: it
    // is then drawn with its outline, after the other solids and the shadows, and just before its fill. Nothing
    // that is drawn later changes what the fill covered, since what is nearer covers the fill and what is farther
    // fails against its depth.
    private static Material? MarkedOutline(MeshRenderer renderer, MeshData mesh)
    {
        if (mesh.Submeshes.Length != 1 || mesh.Patches.Length > 0 || renderer.IsBackdrop || renderer.ReceivesShadows)
            return null;
        var (mask, hasBody) = ((Material?)null, false);
        foreach (var material in renderer.Materials)
        {
            hasBody |= material.Shading is not (Shading.OutlineMask or Shading.OutlineFill);
            var isSimple = material.Shading switch
            {
                Shading.OutlineMask => mask is null && material.DepthTest == DepthTest.Always,
                Shading.OutlineFill => material.DepthTest == DepthTest.LessOrEqual,
                _ => material.Blending == Blending.Opaque,
            };
            if (!isSimple) return null;
            if (material.Shading == Shading.OutlineMask) mask = material;
        }

        return hasBody ? mask : null;
    }

    private DrawCall MarkingCall(Material material, int sortingOrder, Material mask)
    {
        var stencil = mask.GetNumber(MaterialProperty.StencilRef);
        return new DrawCall(material, DrawStage.Outlines, sortingOrder, stencil - 0.25f, _calls.Count)
        {
            OutlineStencil = (int)stencil,
        };
    }

    private void AddPatchesInView(DrawCall call, MeshPatch[] patches)
    {
        var continues = false;
        foreach (var (indices, bounds) in patches)
        {
            var shows = Shows(bounds.Transformed(call.Matrix));
            if (shows && continues)
            {
                var begun = _calls[^1].Indices;
                _calls[^1] = _calls[^1] with { Indices = begun with { Count = begun.Count + indices.Count } };
            }
            else if (shows)
            {
                _calls.Add(call with { Indices = indices, Sequence = _calls.Count });
            }

            continues = shows;
        }
    }

    private FlatGeometry BeginFlat(DrawCall call)
    {
        CloseFlatCall();
        _openFlatCall = _calls.Count;
        _calls.Add(call with { Indices = new Submesh(Flat.IndexCount, 0) });
        return Flat;
    }

    private void CloseFlatCall()
    {
        if (_openFlatCall < 0) return;
        ref var call = ref CollectionsMarshal.AsSpan(_calls)[_openFlatCall];
        call.Indices = call.Indices with { Count = Flat.IndexCount - call.Indices.Start };
        _openFlatCall = -1;
    }
}
