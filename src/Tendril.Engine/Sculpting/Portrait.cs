/*
 * Rasterises meshes in software into a buffer finer than the picture. Draw poses and projects the
 * vertices, and Fill keeps the nearest surface for each sample in `_depths` and its shaded colour
 * in `_colors`. Draw may be called for several meshes, which hide one another by depth. Finish
 * comes last: it widens the covered area by the outline and averages the samples into pixels.
 */
namespace Tendril.Engine.Sculpting;

/// <summary>
/// Draws posed models into an outlined picture without a graphics device, so a texture's recipe can do it. The view
/// is a square along +z, and the light is the renderer's.
/// </summary>
public sealed class Portrait(int size, Vector2 centre, float halfExtent)
{
    /// <summary>
    /// Samples along each side of a pixel, so four for each pixel.
    /// </summary>
    private const int Samples = 2;

    private static readonly Vector3 ToLight = new(-0.46f, 0.64f, -0.62f);
    private static readonly Vector3 HighlightNormal = new(-0.42f, 0.58f, -0.698f);
    private static readonly Vector3 ToRim = new(0.94f, 0.34f, 0);
    private static readonly Vector3 ShadowTint = new(0.6f, 0.58f, 0.8f);
    private static readonly Vector3 RimColor = new(1, 0.8f, 0.58f);

    private readonly int _side = size * Samples;
    private readonly Rgb[] _colors = new Rgb[size * size * Samples * Samples];
    /// <summary>
    /// MaxValue marks a sample that nothing has covered; Grown relies on this too.
    /// </summary>
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, size * size * Samples * Samples)];

    /// <summary>Draws a mesh that follows the bones or, if it is rigid, stands at the first of them.</summary>
    public void Draw(MeshData mesh, IReadOnlyList<Node> bones, IReadOnlyList<Color> palette)
    {
        // A bind pose takes a vertex from the rest pose into its bone's own space, and the bone's
        // matrix then poses it; the left factor applies first. `bones` must follow the order of
        // the bind poses. A rigid mesh has one matrix, so its vertices must use bone 0.
        Matrix4x4[] matrices = mesh.BindPoses.Length == 0
            ? [bones[0].Matrix]
            : [.. mesh.BindPoses.Select((bind, bone) => bind * bones[bone].Matrix)];
        var corners = Array.ConvertAll(mesh.Vertices, vertex => Project(vertex, matrices, palette));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    /// <summary>The pixels, as a texture wants them, with a black outline so many pixels wide.</summary>
    public byte[] Finish(float outline)
    {
        // The width is turned into samples and cut to a whole number: 1.5 pixels are 3 samples.
        var inked = Grown((int)(outline * Samples));
        var pixels = new byte[size * size * 4];
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                // With a size of 64, pixel 65 is at row 1, column 1; its sample 3 is at row 3,
                // column 3, index 3 * 128 + 3 = 387.
                var row = pixel / size * Samples + sample / Samples;
                var at = row * _side + pixel % size * Samples + sample % Samples;
                // Samples that only the outline reaches still hold the default colour, zero, which
                // is what makes it black.
                if (inked[at]) sum += new Vector4(_colors[at].R, _colors[at].G, _colors[at].B, 1);
            }

            // An untouched pixel stays transparent, and the division below is spared a zero.
            if (sum.W == 0) continue;
            // The average is over inked samples only, so a partly covered edge does not darken;
            // coverage goes into alpha, where 3 of 4 samples give 191.
            for (var channel = 0; channel < 3; channel++)
                pixels[pixel * 4 + channel] = (byte)(sum[channel] / sum.W);
            pixels[pixel * 4 + 3] = (byte)(sum.W / (Samples * Samples) * byte.MaxValue);
        }

        return pixels;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Rgb Shade(in Vertex paint, Vector3 normal)
    {
        var albedo = paint.Color.ToVector().AsVector3();
        // Hard thresholds give flat bands of tone. The order counts: the rim starts again from the
        // albedo and so replaces shadow, the highlight lies over both, and glow finally pulls
        // everything back to the albedo.
        var color = Vector3.Dot(normal, ToLight) > 0.235f ? albedo : albedo * ShadowTint;
        if (Vector3.Dot(normal, ToRim) > 0.865f) color = Vector3.Lerp(albedo, RimColor, 0.55f) + new Vector3(0.1f);
        if (Vector3.Dot(normal, HighlightNormal) > 0.968f)
            color = Vector3.Lerp(color, Vector3.One, 0.8f * (1 - paint.Matte));
        // The rim can exceed 1, so the colour is capped before the casts to byte.
        color = Vector3.Min(Vector3.Lerp(color, albedo, paint.Glow), Vector3.One) * byte.MaxValue;
        return new Rgb((byte)color.X, (byte)color.Y, (byte)color.Z);
    }

    private Vertex Project(Vertex vertex, Matrix4x4[] matrices, IReadOnlyList<Color> palette)
    {
        var matrix = Matrix4x4.Lerp(matrices[vertex.BoneA], matrices[vertex.BoneB], vertex.BoneBlend);
        var point = Vector3.Transform(vertex.Position, matrix);
        // Maps the view square to 0 to `_side` without perspective: with a side of 128, the centre
        // lands on 64. Y is not flipped, so row 0 is the lowest. Z is kept as the depth.
        vertex.Position = (((point.XY() - centre) / halfExtent + Vector2.One) * _side / 2).WithZ(point.Z);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
        // Slots count from 1, so slot 2 is palette[1]. Slot 0, or one past the palette's end,
        // keeps the vertex's own colour.
        if (vertex.PaletteSlot > 0 && vertex.PaletteSlot <= palette.Count)
            vertex.Color = palette[(int)vertex.PaletteSlot - 1];
        return vertex;
    }

    private void Fill(in Vertex first, in Vertex second, in Vertex third)
    {
        var (a, b, c) = (first.Position.XY(), second.Position.XY(), third.Position.XY());
        var area = Cross(b - a, c - a);
        // Triangles facing the viewer have a negative area here. This drops those facing away and
        // those without area, which would divide by zero below.
        if (area >= 0) return;
        // Clamping to the picture keeps the indices in range; for a triangle wholly outside, the
        // loops do not run.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(_side - 1));
        var depths = new Vector3(first.Position.Z, second.Position.Z, third.Position.Z);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's share of the sample. Inside, the products are negative like the
                // area, so the shares are positive and add up to 1.
                var share = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p)) / area;
                var (at, depth) = (y * _side + x, Vector3.Dot(share, depths));
                // At equal depth the surface drawn first stays.
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= _depths[at]) continue;
                // Normals are blended over the triangle, but the paint is the first corner's, so
                // each triangle has one paint.
                var normal = first.Normal * share.X + second.Normal * share.Y + third.Normal * share.Z;
                (_depths[at], _colors[at]) = (depth, Shade(first, normal.Normalized()));
            }
        }
    }

    /// <summary>The samples that are covered, or within the radius of the covered ones' edge.</summary>
    private bool[] Grown(int radius)
    {
        var covered = Array.ConvertAll(_depths, depth => depth < float.MaxValue);
        // Growth goes into a copy, so that newly filled samples do not grow in turn.
        var grown = covered.ToArray();
        // The first and last rows are left out, as a neighbour above or below would be outside the
        // array.
        for (var at = _side; at < covered.Length - _side; at++)
        {
            var isInside = covered[at - 1] && covered[at + 1] && covered[at - _side] && covered[at + _side];
            // Only samples on the edge of the covered area spread a disc, which saves filling
            // around those inside.
            if (!covered[at] || isInside) continue;
            var (y, x) = Math.DivRem(at, _side);
            for (var row = Math.Max(y - radius, 0); row <= Math.Min(y + radius, _side - 1); row++)
            {
                // Half the disc's width on this row: a radius of 3, two rows off, gives sqrt(5),
                // cut to 2, so five samples.
                var reach = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
                var (from, to) = (Math.Max(x - reach, 0), Math.Min(x + reach, _side - 1));
                grown.AsSpan(row * _side + from, to - from + 1).Fill(true);
            }
        }

        return grown;
    }

    private readonly record struct Rgb(byte R, byte G, byte B);
}
