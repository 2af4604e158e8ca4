/*
 * Builds the hero's tentacle bundles under one node with a manager: two bursts, two hands and a
 * numbered series of stabbing bundles. Each bundle gets its strands from AddStrands, which takes a
 * factory for the kind of tentacle, and then a group component of the matching kind. The manager
 * holds the bursts and hands directly, while the stabbing bundles are only added as children. The
 * curves at the top are shared by the bundles and set their spread and thickness.
 */
using Tendril.Content.Sounds;
using Tentacles;

namespace Tendril.Content.Templates;

/// <summary>All the tentacle bundles of the hero, under their manager.</summary>
public static class TentacleRig
{
    private const int PointsPerStrand = 48;
    private const float TipRadius = 0.15f;

    // Both ends lie on the axis, so a bundle starts on the body and arrives as one.
    private static readonly Curve Spindle = new((0, 0), (0.25f, 0.8f), (0.6f, 1), (0.9f, 0.45f), (1, 0.15f));
    /// <summary>
    /// Unlike Spindle, this keeps growing to 1.5 at the far end, so the strands finish apart
    /// instead of meeting.
    /// </summary>
    private static readonly Curve Splayed = new((0, 0), (0.3f, 0.35f), (0.75f, 0.7f), (1, 1.5f));
    private static readonly Curve Slack = new((0, 0), (0.5f, 1.6f), (1, 2.4f));
    private static readonly Curve Taper = new((0, 1), (0.5f, 0.8f), (0.9f, 0.55f), (1, 0.35f));
    /// <summary>
    /// Falls from 0.8 to 0.05 over the last stretch, which gives a stabbing strand its point. Taper
    /// stops at 0.35 and stays blunt.
    /// </summary>
    private static readonly Curve Spear = new((0, 0.8f), (0.6f, 1), (0.88f, 0.8f), (1, 0.05f));

    // No two strands of a bundle are alike, or it would look like a rope.
    private static readonly (float Width, float Radius, float Twists)[] Strands =
    [
        (0.105f, 0.22f, 1), (0.085f, 0.34f, 1.35f), (0.07f, 0.44f, 0.8f), (0.09f, 0.28f, 1.15f), (0.06f, 0.52f, 0.6f),
    ];

    public static Node Build()
    {
        var rig = new Node("Tentacles");
        rig.Add(new TentaclesManager
        {
            dontDestroyOnLoad = false,
            tentaclesBackGroup = Burst(rig.AddChild("Back")),
            tentaclesSnakeTransformGroup = Burst(rig.AddChild("SnakeTransform")),
            tentaclesRightHandGroup = Hand(rig.AddChild("RightHand")),
            tentaclesLeftHandGroup = Hand(rig.AddChild("LeftHand")),
        });
        // Shape alternates with each index and the flip with each pair: 0 is a plain bend, 1 an S,
        // 2 a flipped bend, 3 a flipped S, and 4 starts again.
        for (var i = 0; i < TentaclesManager.StabbingWallDirections; i++)
            Stabbing(rig.AddChild($"Stabbing{i}"), sShaped: i % 2 == 1, flip: i % 4 >= 2);
        return rig;
    }

    private static TentaclesBackGroup Burst(Node node)
    {
        // A factory is passed, not an instance, because each strand needs a Tentacle of its own.
        AddStrands(node, 5, Taper, () => new Tentacle { radiusCurve = Splayed, radiusUnReleaseCurve = Slack });
        return node.Add(new TentaclesBackGroup { radius = 0.6f, releaseSfx = HeroSounds.TentaclesOut });
    }

    private static TentaclesHandGroup Hand(Node node)
    {
        AddStrands(node, 5, Taper, () => new Tentacle { radiusCurve = Spindle, radiusUnReleaseCurve = Slack });
        return node.Add(new TentaclesHandGroup
        {
            tipPoint = Tip(node),
            releaseSfx = HeroSounds.TentaclesOut,
            unReleaseSfx = HeroSounds.TentaclesIn,
            dialogueSfx = HeroVoice.Dialogue,
        });
    }

    private static void Stabbing(Node node, bool sShaped, bool flip)
    {
        const float releaseTime = 0.22f;
        // The factory runs once per strand, so each of the three gets its own handles. That makes
        // three handle nodes for a plain bundle and six for an S-shaped one.
        AddStrands(node, 3, Spear, () => sShaped
            ? new CubicBezierTentacle
            {
                radiusCurve = Spindle,
                radiusUnReleaseCurve = Slack,
                handlePoint = node.AddChild("Handle"),
                handlePoint2 = node.AddChild("Handle2"),
            }
            : new BezierTentacle
            {
                radiusCurve = Spindle,
                radiusUnReleaseCurve = Slack,
                handlePoint = node.AddChild("Handle"),
            });
        // The group must match the strands made above, so both choices test the same flag. The
        // type argument is needed because the two group types have no common type that the
        // conditional could infer.
        node.Add<TentaclesGroup>(sShaped
            ? new TentaclesCubicBezierGroup { tipPoint = Tip(node), flip = flip, releaseTime = releaseTime }
            : new TentaclesBezierGroup { tipPoint = Tip(node), flip = flip, releaseTime = releaseTime });
    }

    private static void AddStrands(Node group, int count, Curve profile, Func<Tentacle> make)
    {
        // Takes the first strands of the table: 5 uses all of them and 3 leaves out the last two.
        // A count above the table's length would add no more.
        foreach (var (width, radius, twists) in Strands.Take(count))
        {
            var strand = group.AddChild("Tentacle");
            strand.Add(new LineRenderer { Width = width, WidthCurve = profile, TileLength = 0.6f });
            // The shared values are set after the factory has run, so they replace whatever it
            // gave for points, radius, twists or animation speed.
            var tentacle = strand.Add(make());
            (tentacle.numPoints, tentacle.radius, tentacle.twists) = (PointsPerStrand, radius, twists);
            tentacle.animationSpeed = 2;
        }
    }

    private static TentacleTipPoint Tip(Node group)
    {
        var tip = group.AddChild("Tip");
        tip.Add(new SphereCollider { Radius = TipRadius, IsTrigger = true });
        return tip.Add(new TentacleTipPoint());
    }
}
