namespace Tendril.Engine.Sculpting;

/// <summary>Lays a fine, even net of triangles over clay: a point in each grid cell that the surface crosses.</summary>
internal sealed class SurfaceNet
{
    private readonly Clay _clay;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int _width;
    private readonly int _layer;
    private readonly float[] _distances;
    private readonly Dictionary<int, int> _pointOfCell = [];
    private readonly Surface _surface = new();

    private SurfaceNet(Clay clay, float cell)
    {
        var bounds = clay.Bounds.Grown(2 * cell);
        var cells = Vector3.Round(bounds.Size / cell);
        (_clay, _cell, _origin) = (clay, cell, bounds.Center - cells * cell / 2);
        _width = (int)cells.X + 1;
        _layer = _width * ((int)cells.Y + 1);
        _distances = new float[_layer * ((int)cells.Z + 1)];
    }

    /// <summary>The net, with outward normals and every triangle wound the same way.</summary>
    public static Surface Over(Clay clay, float cell)
    {
        var net = new SurfaceNet(clay, cell);
        net.Sample();
        net.Weave();
        return net._surface;
    }

    /// <summary>Draws a point that is near the clay's surface onto it.</summary>
    public static SurfacePoint Settle(Clay clay, Vector3 point, float cell)
    {
        var normal = clay.Normal(point, cell / 2);
        return new SurfacePoint(point - normal * Math.Clamp(clay.Distance(point), -cell, cell), normal);
    }

    private void Sample()
    {
        for (var i = 0; i < _distances.Length;)
        {
            var distance = _clay.Distance(Corner(i));

            // Far from the surface only the sign matters, and that holds for the next few cells of the row.
            var run = Math.Clamp((int)(MathF.Abs(distance) * 0.7f / _cell), 1, _width - i % _width);
            _distances.AsSpan(i, run).Fill(distance);
            i += run;
        }
    }

    private void Weave()
    {
        int[] strides = [1, _width, _layer];
        for (var i = _layer + _width + 1; i < _distances.Length - _layer; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var inside = _distances[i] < 0;
                if (inside == _distances[i + strides[axis]] < 0) continue;
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                if (!inside) (u, v) = (v, u);
                _surface.Quad(PointIn(i), PointIn(i - u), PointIn(i - u - v), PointIn(i - v));
            }
        }
    }

    private int PointIn(int cell)
    {
        if (_pointOfCell.TryGetValue(cell, out var index)) return index;
        var point = Settle(_clay, Corner(cell) + new Vector3(_cell / 2), _cell);
        return _pointOfCell[cell] = _surface.Add(point with { Paint = _clay.PaintAt(point.Position) });
    }

    private Vector3 Corner(int index) =>
        _origin + new Vector3(index % _width, index % _layer / _width, index / _layer) * _cell;
}
