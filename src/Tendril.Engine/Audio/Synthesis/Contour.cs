using System.Runtime.CompilerServices;

namespace Tendril.Engine.Audio;

/// <summary>A frequency through a layer: one number, or <c>[200, 800, 100]</c> to glide through several.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour
{
    private readonly float[] _points;

    private Contour(float[] points) => _points = points;

    public static implicit operator Contour(float steady) => new([steady]);

    public static Contour operator *(Contour contour, float factor) =>
        new(Array.ConvertAll(contour._points, point => point * factor));

    public static Contour Through(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <summary>
    /// The value at <paramref name="progress"/> from 0 to 1. Glides are even in octaves, as the ear is.
    /// </summary>
    public float At(float progress)
    {
        if (_points.Length == 1) return _points[0];
        var place = progress * (_points.Length - 1);
        var index = Math.Min((int)place, _points.Length - 2);
        return _points[index] * MathF.Pow(_points[index + 1] / _points[index], place - index);
    }

    public IEnumerator<float> GetEnumerator() => _points.AsEnumerable().GetEnumerator();
}
