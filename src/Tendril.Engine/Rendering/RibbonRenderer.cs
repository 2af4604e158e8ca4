namespace Tendril.Engine.Rendering;

/// <summary>What lines and trails share: a band along some points that always faces the viewer.</summary>
public abstract class RibbonRenderer : Renderer
{
    private const int CapSteps = 3;

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The length that one repeat of the texture covers; at 0 it is stretched over the whole band.</summary>
    public float TileLength { get; set; }

    protected void DrawRibbon(CameraView view, ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2 || Material is not { } material) return;
        var (bounds, length) = Measure(points);
        if (length < Vectors.Epsilon || !view.Shows(bounds.Grown(Width))) return;

        var isTube = material.Shading == Shading.Tube;
        var outline = isTube ? material.GetNumber(MaterialProperty.OutlineWidth) * view.OutlineUnit : 0;
        var band = new Band(view.BeginFlat(material, SortingOrder, bounds.Center), outline, isTube);
        var (travelled, heading) = (0f, Vector2.UnitX);
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? points[i - 1] : points[i];
            var after = i < points.Length - 1 ? points[i + 1] : points[i];
            if ((after - before).XY().Normalized() is var direction && direction != Vector2.Zero) heading = direction;
            if (i > 0) travelled += Vector3.Distance(before, points[i]);

            var share = travelled / length;
            var section = new Section(
                points[i],
                heading,
                Width / 2 * (WidthCurve?.Evaluate(share) ?? 1) + outline,
                TileLength > 0 ? travelled / TileLength : share);
            for (var step = CapSteps; isTube && i == 0 && step > 0; step--) band.Add(section, -step);
            band.Add(section, 0);
            for (var step = 1; isTube && i == points.Length - 1 && step <= CapSteps; step++) band.Add(section, step);
        }
    }

    private static (Bounds Bounds, float Length) Measure(ReadOnlySpan<Vector3> points)
    {
        var (bounds, length) = (Bounds.Around(points[0], Vector3.Zero), 0f);
        for (var i = 1; i < points.Length; i++)
        {
            bounds = bounds.Including(points[i]);
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        return (bounds, length);
    }

    private readonly record struct Section(Vector3 Center, Vector2 Heading, float Radius, float Along);

    // Three vertices across. A tube's middle one stands out, so strands that cross overlap as round things do.
    private struct Band(FlatGeometry geometry, float outline, bool bulges)
    {
        private bool _begun;

        /// <summary>Adds a row; a cap step other than 0 bends its sides round the end.</summary>
        public void Add(in Section section, int capStep)
        {
            var (lean, spread) = MathF.SinCos(capStep * MathF.PI / 2 / CapSteps);
            var left = new Vector2(-section.Heading.Y, section.Heading.X);
            var first = geometry.VertexCount;
            for (var side = -1; side <= 1; side++)
            {
                var outward = left * side * spread + section.Heading * lean * Math.Abs(side);
                geometry.Add(new FlatVertex
                {
                    Position = section.Center + (outward.WithZ(bulges && side == 0 ? -1 : 0) * section.Radius),
                    Uv = new Vector2(section.Along, 0.5f + side * spread / 2),
                    Color = Color.White,
                    Shape = new Vector4(outward, 1 - outline / MathF.Max(section.Radius, Vectors.Epsilon), 0),
                });
            }

            for (var lane = 0; _begun && lane < 2; lane++)
                geometry.AddQuad(first - 3 + lane, first + lane, first + lane + 1, first - 2 + lane);
            _begun = true;
        }
    }
}
