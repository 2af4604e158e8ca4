using Silk.NET.OpenGL;
using Texture = Tendril.Engine.Rendering.Texture;

namespace Tendril.Desktop.Graphics;

/// <summary>
/// The picture of a view's backdrop planes, as far as the farthest of them look the same: a sky of many layered shapes
/// then costs one copy instead of being painted again in every picture, and only the planes that drift are painted.
/// </summary>
internal sealed class BackdropPicture(GL gl, ViewPainter painter) : IDisposable
{
    // In the camera's space: a ten-thousandth of a unit moves nothing by a hundredth of a pixel.
    private const float StillShift = 1e-4f;
    private const float StillTurn = 1e-6f;

    private readonly List<Look> _kept = [];
    private readonly List<Look> _last = [];
    private readonly List<Look> _now = [];
    private Surface? _picture;

    /// <summary>
    /// Clears the surface and paints the backdrop's calls into it, showing the kept picture for the first of them when
    /// it still fits, and keeping a new one when more of them have stood still since the last picture.
    /// </summary>
    public void Paint(CameraView view, ReadOnlySpan<DrawCall> calls, Surface surface)
    {
        Describe(view, calls);
        var shown = Fits(surface) && IsPrefix(_kept, _now) ? _kept.Count : 0;
        var still = CommonStart(_now, _last);

        // The kept picture covers every pixel, so the colours need no clearing under it.
        surface.Clear(shown > 0 ? null : view.Background);
        if (shown > 0) _picture!.CopyTo(surface);
        if (still > shown)
        {
            painter.Paint(view, calls[shown..still]);
            Keep(surface, still);
            shown = still;
        }

        painter.Paint(view, calls[shown..]);
        Remember(_now, _last);
    }

    public void Dispose() => _picture?.Dispose();

    private bool Fits(Surface surface) =>
        _picture is not null && _picture.Width == surface.Width && _picture.Height == surface.Height;

    private void Keep(Surface surface, int calls)
    {
        if (!Fits(surface))
        {
            _picture?.Dispose();
            _picture = new Surface(gl, surface.Width, surface.Height);
        }

        surface.CopyTo(_picture);
        surface.Bind();
        _kept.Clear();
        _kept.AddRange(_now.GetRange(0, calls));
    }

    private static void Remember(List<Look> looks, List<Look> into)
    {
        into.Clear();
        into.AddRange(looks);
    }

    private static bool IsPrefix(List<Look> start, List<Look> of) =>
        start.Count > 0 && start.Count <= of.Count && CommonStart(start, of) == start.Count;

    private static int CommonStart(List<Look> one, List<Look> other)
    {
        var count = 0;
        while (count < one.Count && count < other.Count && one[count].IsLike(other[count])) count++;
        return count;
    }

    // Whatever the shaders read that could change. A call whose texture is filmed anew, or that follows bones, ends
    // what can be kept.
    private void Describe(CameraView view, ReadOnlySpan<DrawCall> calls)
    {
        _now.Clear();
        foreach (ref readonly var call in calls)
        {
            var material = call.Material;
            if (call.Mesh is null || call.BoneCount > 0 || material.Texture is OffscreenTarget) return;
            var palette = new HashCode();
            foreach (var color in material.Palette) palette.Add(color);
            _now.Add(new Look(
                call.Mesh, call.Indices, call.Matrix * view.View, view.Projection, view.Background, material,
                (material.Color, material.Emission, material.Gloss, material.Rim, palette.ToHashCode()),
                (material.Texture, material.TextureScale, material.TextureOffset)));
        }
    }

    private readonly record struct Look(
        MeshData Mesh,
        Submesh Indices,
        Matrix4x4 ToCamera,
        Matrix4x4 Projection,
        Color Background,
        Material Material,
        (Color, Color, float, float, int) Colors,
        (Texture?, Vector2, Vector2) Texture)
    {
        public bool IsLike(in Look other) =>
            (Mesh, Indices, Projection, Background, Material, Colors, Texture) == (other.Mesh, other.Indices,
                other.Projection, other.Background, other.Material, other.Colors, other.Texture)
            && IsNear(ToCamera, other.ToCamera);

        private static bool IsNear(Matrix4x4 one, Matrix4x4 other)
        {
            var turn = Matrix4x4.Subtract(one, other) with { M41 = 0, M42 = 0, M43 = 0 };
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    if (MathF.Abs(turn[row, column]) > StillTurn) return false;
                }
            }

            return Vector3.Distance(one.Translation, other.Translation) <= StillShift;
        }
    }
}
