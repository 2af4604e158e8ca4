/*
 * Assembles one node tree that holds the camera, the keyboard and four experiments, spaced three
 * units apart in height. The local functions Point, Line and Strand add their nodes to the lab as
 * they are called, so the component initialisers below both build the scene and wire it.
 */
using Tendril.Content.Models;
using Tentacles;

namespace Tendril.Playtest.Lab;

/// <summary>The developers' experiments, one above the other.</summary>
public static class LabScene
{
    private const float HalfWidth = 2.5f;

    private static readonly Curve Spindle = new((0, 0), (0.5f, 1), (1, 0));
    private static readonly Mesh Ball = Model.Sculpt(m => m.Sphere(Color.White, 0.15));

    public static Node Build()
    {
        var lab = new Node("Lab");
        // LabCommand fetches this from the root node that Build returns, and the experiments read
        // their keys through it.
        lab.Add(new Keyboard());
        lab.AddChild("Camera", new Vector3(0, 0, -10)).Add(new Camera { Background = Palette.Navy });
        // Both strands run between the same two places, each with end points of its own, and
        // differ only in twists.
        lab.Add(new TentacleTestManager { tentacles = [Strand(twists: 2), Strand(twists: 3)] });
        lab.Add(new Test
        {
            obj = Point(-HalfWidth, 1.5f, Palette.Teal),
            target = Point(HalfWidth, 1.5f, Palette.Orange),
            newTarget = Point(0, 3, Palette.Steel),
            dur = 3,
        });
        Line(Palette.Yellow).Add(new CubicBezierCurve
        {
            pointA = Point(-HalfWidth, -1.5f),
            pointB = Point(-1, 0.5f),
            pointC = Point(1, -3),
            pointD = Point(HalfWidth, -1.5f),
        });
        Line(Palette.Cream).Add(new SilkWeb
        {
            startPoint = Point(-HalfWidth, -4.5f),
            endPoint = Point(HalfWidth, -4.5f),
            active = true,
            releaseTime = 3,
            speedCurve = new Curve((0, 0), (0.6f, 1)),
            twistCurve = new Curve((0, 1), (1, 0)),
            startReleaseTwists = 7,
            endReleaseTwists = 3,
            startReleaseRadius = 0.8f,
            endReleaseRadius = 0.1f,
            startReleaseRadiusCurve = Spindle,
            endReleaseRadiusCurve = Spindle,
        });
        return lab;

        // Returns the node, not the renderer, so that it can be assigned straight to a component's
        // field.
        Node Point(float x, float y, Color? color = null) =>
            lab.AddChild("Point", new Vector3(x, y, 0)).Show(Ball, Material.Toon(color ?? Palette.White)).Node;

        // The LineRenderer goes on first and its node is returned, because CubicBezierCurve and
        // SilkWeb look for one on their own node.
        Node Line(Color color) => lab.AddChild("Line").Add(new LineRenderer { Material = Material.Tube(color) }).Node;

        Tentacle Strand(float twists) => Line(Palette.Teal).Add(new Tentacle
        {
            startPoint = Point(-HalfWidth, 4.5f),
            endPoint = Point(HalfWidth, 4.5f),
            radius = 0.5f,
            twists = twists,
            releaseTime = 0.5f,
            radiusCurve = Spindle,
            radiusUnReleaseCurve = Spindle,
        });
    }
}
