/*
 * Flattens the live UI trees into one vertex list and a list of runs, each a stretch of vertices
 * that share texture, mask role and space. Collect sorts the roots, arranges each and walks its
 * nodes, parents before children. Draw sets the current graphic, shine and role, which Use and
 * Vertex read while that graphic emits its triangles. Use must come before Vertex, which extends
 * the last run.
 */
using System.Runtime.InteropServices;

namespace Tendril.Engine.Ui;

/// <summary>All of a world's screens as triangles, back to front. The host keeps one and refills it per picture.</summary>
public sealed class UiBatch
{
    /// <summary>
    /// Two triangles, both counter-clockwise with y up, that share the diagonal from (0, 0) to (1,
    /// 1).
    /// </summary>
    internal static readonly Vector2[] QuadCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private const float Unlit = 2;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiRun> _runs = [];
    private readonly List<UiRoot> _roots = [];
    private Graphic _graphic = null!;
    private Shine? _shine;
    private MaskRole _role;
    private bool _inWorld;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Collect(World world)
    {
        _vertices.Clear();
        _runs.Clear();
        _roots.Clear();
        foreach (var root in world.Live<UiRoot>())
        {
            // Insertion sort that keeps roots of equal rank in the order they came, since a new
            // one moves ahead only of those with a higher rank.
            var place = _roots.Count;
            while (place > 0 && Rank(_roots[place - 1]) > Rank(root)) place--;
            _roots.Insert(place, root);
        }

        foreach (var root in _roots)
        {
            root.Arrange();
            _inWorld = root.InWorld;
            Visit(root.Node, Color.White, masked: false);
        }
    }

    internal void Use(Texture? texture)
    {
        if (_runs is [.., var last] && last.Texture == texture && last.Mask == _role && last.InWorld == _inWorld) return;
        _runs.Add(new UiRun(_vertices.Count, 0, texture, _role, _inWorld));
    }

    /// <summary>Adds a corner, given in the space of the graphic being drawn.</summary>
    internal void Vertex(Vector2 point, Vector2 uv, Color color, float edge = 0)
    {
        var shine = _shine is { IsLive: true } ? _shine.DistanceOf(point, _graphic.Rect) : Unlit;
        _vertices.Add(new UiVertex(_graphic.Node.ToWorld(point.WithZ(0)), uv, color, edge, shine));
        _runs[^1] = _runs[^1] with { Count = _runs[^1].Count + 1 };
    }

    internal void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color, float edge = 0)
    {
        foreach (var corner in QuadCorners)
        {
            Vertex(Vector2.Lerp(min, max, corner), Vector2.Lerp(uvMin, uvMax, corner), color, edge);
        }
    }

    /// <summary>
    /// The lowest rank puts roots that stand in the world at the back, behind the overlays.
    /// </summary>
    private static int Rank(UiRoot root) => root.InWorld ? int.MinValue : root.Order;

    private void Visit(Node node, Color tint, bool masked)
    {
        var graphic = node.Find<Graphic>();
        // Opacity multiplies down the tree: 0.5 within 0.5 leaves 0.25, and at 0 the whole subtree
        // is skipped.
        tint = tint.WithAlpha(tint.A * Math.Clamp(graphic?.Alpha ?? 1, 0, 1)) * (node.Find<Button>()?.Tint ?? Color.White);
        if (!node.IsLive || tint.A == 0) return;

        var mask = node.Find<Mask>();
        // Here masked covers only the masks above this node, so a mask's own picture is not
        // confined by itself.
        var role = !masked ? MaskRole.None : graphic is { InvertsMask: true } ? MaskRole.Outside : MaskRole.Inside;
        if (mask is null or { ShowsImage: true }) Draw(graphic, tint, role);
        // The mask's shape is drawn before the children that are held to it and once more after
        // them to erase it, so that it does not reach later siblings.
        if (mask is not null) Draw(graphic, Color.White, MaskRole.Write);
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], tint, masked || mask is not null);
        if (mask is not null) Draw(graphic, Color.White, MaskRole.Erase);
    }

    private void Draw(Graphic? graphic, Color tint, MaskRole role)
    {
        if (graphic is not { IsLive: true, Color.A: > 0 }) return;
        (_graphic, _shine, _role) = (graphic, graphic.Node.Find<Shine>(), role);
        graphic.Draw(this, tint);
    }
}
