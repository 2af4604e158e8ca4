using Silk.NET.OpenGL;
using Texture = Tendril.Engine.Rendering.Texture;

namespace Tendril.Desktop.Graphics;

/// <summary>
/// The picture of a view's backdrop, kept while the backdrop looks the same: a sky of many layered shapes then
/// costs one copy instead of being painted again in every picture.
/// </summary>
internal sealed class BackdropPicture(GL gl) : IDisposable
{
    // In the camera's space: a ten-thousandth of a unit moves nothing by a hundredth of a pixel.
    private const float StillShift = 1e-4f;
    private const float StillTurn = 1e-6f;

    private readonly List<Look> _kept = [];
    private readonly List<Look> _last = [];
    private readonly List<Look> _now = [];
    private Surface? _picture;
    private bool _isKeepable;

    /// <summary>Whether the calls look as they did when the picture was kept, so it can be shown instead.</summary>
    public bool Fits(CameraView view, ReadOnlySpan<DrawCall> calls, Surface surface)
    {
        _isKeepable = Describe(view, calls);
        return _isKeepable && _picture is not null && _picture.Width == surface.Width
            && _picture.Height == surface.Height && LookAlike(_now, _kept);
    }

    /// <summary>Copies the kept picture over all of the surface.</summary>
    public void Show(Surface surface)
    {
        _picture?.CopyTo(surface);
        Remember(_now, _last);
    }

    /// <summary>Keeps what the surface shows after the calls were painted, if they also looked so last time.</summary>
    public void KeepIfStill(Surface surface)
    {
        if (_isKeepable && _now.Count > 0 && LookAlike(_now, _last))
        {
            if (_picture is null || _picture.Width != surface.Width || _picture.Height != surface.Height)
            {
                _picture?.Dispose();
                _picture = new Surface(gl, surface.Width, surface.Height);
            }

            surface.CopyTo(_picture);
            surface.Bind();
            Remember(_now, _kept);
        }

        Remember(_now, _last);
    }

    public void Dispose() => _picture?.Dispose();

    private static void Remember(List<Look> looks, List<Look> into)
    {
        into.Clear();
        into.AddRange(looks);
    }

    private static bool LookAlike(List<Look> one, List<Look> other)
    {
        if (one.Count != other.Count) return false;
        for (var i = 0; i < one.Count; i++)
        {
            if (!one[i].IsLike(other[i])) return false;
        }

        return true;
    }

    // Whatever the shaders read that could change. A call whose texture is filmed anew, or that follows bones,
    // is never kept.
    private bool Describe(CameraView view, ReadOnlySpan<DrawCall> calls)
    {
        _now.Clear();
        foreach (ref readonly var call in calls)
        {
            var material = call.Material;
            if (call.Mesh is null || call.BoneCount > 0 || material.Texture is OffscreenTarget) return false;
            var palette = new HashCode();
            foreach (var color in material.Palette) palette.Add(color);
            _now.Add(new Look(
                call.Mesh, call.Indices, call.Matrix * view.View, view.Projection, view.Background, material,
                (material.Color, material.Emission, material.Gloss, material.Rim, palette.ToHashCode()),
                (material.Texture, material.TextureScale, material.TextureOffset)));
        }

        return true;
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
