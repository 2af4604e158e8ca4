using Characters.Allies;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Characters.ThirdParties;

namespace Tendril.Content.Stages;

/// <summary>
/// Derives the points of a stage's team-up. Each choice takes the candidate of least cost, counted in units of
/// distance from the ideal.
/// </summary>
internal sealed class TeamUpPlanner(Stage stage, Node anchors, Origin origin)
{
    private const float StrikeDistance = 3.2f;
    private const float SwingDistance = 5;
    private const float SwingReach = 6;
    private const float MinSwing = 1.5f;
    private const float ThrowDistance = 2.4f;
    private const float StanceSpacing = 2;
    private const float CatchRoom = 0.7f;
    private const float CatchRise = 2;
    private const float ElbowRoom = 1.2f;
    private const float BodyMargin = 0.12f;
    private const float FollowThrough = 2;
    private const int CatchDirections = 16;

    // What a flaw costs: one that only looks worse, and one that can spoil the scene.
    private const float Blemish = 2;
    private const float Hindrance = 10;

    private static readonly float[] CatchDistances = [2.6f, 1.7f];

    private readonly Terrain _terrain = new(stage);
    private readonly Box[] _beats = [.. stage.Cast.FindAllBelow<Enemy>().Select(BeatOf)];

    // Chickens are no enemies, but an ally that gathers itself among them looks lost.
    private readonly Vector2[] _flock = [.. stage.Cast.FindAllBelow<Chicken>().Select(hen => hen.chest.Position.XY())];

    /// <summary>The ally swings to a perch above the enemy, from which it sees all of the enemy's beat.</summary>
    public AllyFirstAttack FirstAttackOn(Enemy enemy)
    {
        var beat = BeatOf(enemy);
        Vector2[] marks = [beat.Center, beat.Min, beat.Max];
        // A floor's end overlooks the steep drop below it, where a perch further in sees only its own floor.
        var perch = BestPerch(beat.Center, $"no face overlooks \"{enemy.Node.Name}\"", Cost, _terrain.Brinks);

        // Rather than stop on its way to a perch beyond one swing, the ally strikes straight from offstage where a wing
        // overlooks the enemy better.
        var swoop = _terrain.Wings
            .Where(wing => Vector2.Distance(wing, beat.Center) <= SwingReach
                && Array.TrueForAll(marks, mark => _terrain.IsClear(wing, mark, BodyMargin))
                && !Array.Exists(_beats, other => other != beat && other.Grown(1).IsCrossed(wing, beat.Center)))
            .Select(wing => (Vector2?)wing)
            .MinBy(wing => Cost(wing!.Value));
        var strikesFromWing = swoop is { } from && !IsSwing(WingFor(perch.Chest, perch.Outward), perch.Chest)
            && Cost(from) < Cost(perch.Chest);
        Node[] entrance = strikesFromWing ? [Anchor(swoop!.Value)] : EntranceTo(perch);
        return new AllyFirstAttack
        {
            enemy = enemy,
            attackMovePoints = entrance,
            disappearPoint = Anchor(WingFor(beat.Center, spared: beat)),

            // One swing or a kick is flown in from offstage; a longer way in begins by climbing out of the wall.
            allyLandingPlaceType = entrance.Length > 2 ? _terrain.SurfaceAt(entrance[0].Position.XY()) : PlaceType.Air,
        };

        float Cost(Vector2 chest) => MathF.Abs(Vector2.Distance(chest, beat.Center) - StrikeDistance)
            + Blemish * MathF.Abs(Vector2.Normalize(chest - beat.Center).Y - 0.7f)
            + Hindrance * marks.Count(mark => !_terrain.IsClear(chest, mark, BodyMargin))
            + (FliesOn(chest) ? Hindrance : 0);

        // The kick goes on through the enemy to the next face, which should not lie across the stage.
        bool FliesOn(Vector2 chest) =>
            _terrain.IsClear(beat.Center, beat.Center + Vector2.Normalize(beat.Center - chest) * FollowThrough);
    }

    /// <summary>
    /// The same combo for stances all over the stage. The game picks the one nearest the hero, so a straight leap
    /// nearly always reaches it.
    /// </summary>
    public List<StabbingCombo> CombosOn(PulledProperty[] group)
    {
        var beats = Array.ConvertAll(group, pulled => BeatOf(pulled.Node.Get<Enemy>()));
        var middle = beats.Aggregate(Vector2.Zero, (sum, beat) => sum + beat.Center) / beats.Length;
        List<Perch> stances = [];
        List<StabbingCombo> combos = [];
        foreach (var stance in _terrain.Perches.Where(IsSafe).OrderByDescending(perch => perch.IsFloor))
        {
            if (stances.Exists(other => IsNeighbour(other, stance))) continue;
            if (!Array.Exists(beats, beat => _terrain.IsClear(stance.Chest, beat.Center))) continue;
            if (CatchPointFor(stance, middle + Vector2.UnitY * CatchRise) is not { } catchPoint) continue;
            stances.Add(stance);
            combos.Add(Combo(group, stance, catchPoint));
        }

        return combos.Count > 0 ? combos : throw origin.Error("the hero finds no safe place in sight of a combo");
    }

    /// <summary>The line along which an enemy's chest moves.</summary>
    private static Box BeatOf(Enemy enemy)
    {
        var chest = enemy.chest.Position.XY();
        float[] stops = [chest.X, .. enemy.Node.Find<MovableProperty>()?.movingPoints ?? []];
        return new Box(stops.Min(), chest.Y, stops.Max(), chest.Y);
    }

    private StabbingCombo Combo(PulledProperty[] group, Perch stance, Vector2 catchPoint)
    {
        var perch = BestPerch(catchPoint, "the ally finds no place for a combo", chest =>
            MathF.Abs(Vector2.Distance(chest, catchPoint) - ThrowDistance)
            + (Vector2.Distance(chest, stance.Chest) < StanceSpacing ? Hindrance : 0)
            + (chest.Y < catchPoint.Y ? Blemish : 0));
        var entrance = EntranceTo(perch);
        return new StabbingCombo
        {
            pulledProperties = group,
            catchPoint = Anchor(catchPoint),
            landingPointTail = Anchor(stance.Point + stance.Outward * 2 * BodyMargin),
            landingPointTip = Anchor(stance.Point + stance.Outward * BodyMargin),
            allyMovePoints = entrance,
            allyDisappearPoint = Anchor(WingFor(perch.Chest, perch.Outward)),

            // By now the ally waits in the walls, and comes out of the one that it is in.
            allyLandingPlaceType = _terrain.SurfaceAt(entrance[0].Position.XY()),
        };
    }

    private bool IsSafe(Perch perch) => !_terrain.IsNearDevice(perch.Chest)
        && Array.TrueForAll(_beats, beat => beat.DistanceTo(perch.Chest) >= ElbowRoom)
        && Array.TrueForAll(_flock, hen => Vector2.Distance(hen, perch.Chest) >= ElbowRoom);

    private bool IsNeighbour(Perch a, Perch b) =>
        Vector2.Distance(a.Chest, b.Chest) < StanceSpacing && _terrain.IsClear(a.Chest, b.Chest);

    private Vector2? CatchPointFor(Perch stance, Vector2 ideal) => CatchDistances
        .SelectMany(distance => Enumerable.Range(0, CatchDirections)
            .Select(step => MathF.SinCos(MathF.Tau * step / CatchDirections))
            .Select(way => stance.Chest + new Vector2(way.Cos, way.Sin) * distance)
            .OrderBy(point => Vector2.Distance(point, ideal)))
        .Where(point => _terrain.HasRoom(point, CatchRoom) && _terrain.IsClear(stance.Chest, point))
        .Cast<Vector2?>()
        .FirstOrDefault();

    private Perch BestPerch(Vector2 inSightOf, string refusal, Func<Vector2, float> cost, Perch[]? more = null)
    {
        Perch[] all = [.. _terrain.Perches, .. more ?? []];
        var perches = Array.FindAll(all, perch => _terrain.IsClear(perch.Chest, inSightOf));
        return perches.Length > 0
            ? perches.MinBy(perch => cost(perch.Chest) + (IsSafe(perch) ? 0 : Hindrance))
            : throw origin.Error(refusal);
    }

    /// <summary>
    /// Swings in from offstage, by way of a stop when the perch lies beyond one swing's reach or behind a block or a
    /// patrol. Each point after the first lies just short of a face, which the ally finds by going on in a straight
    /// line from the point before.
    /// </summary>
    private Node[] EntranceTo(Perch perch)
    {
        var wing = WingFor(perch.Chest, perch.Outward);
        if (!IsSwing(wing, perch.Chest) && StopOnTheWayTo(perch) is { } stop)
        {
            var stopWing = WingFor(stop.Chest, stop.Outward);
            var onStop = ShortOf(stop, stopWing);
            return [Anchor(stopWing), Anchor(onStop), Anchor(ShortOf(perch, onStop))];
        }

        return [Anchor(wing), Anchor(ShortOf(perch, wing))];
    }

    private Perch? StopOnTheWayTo(Perch perch) => _terrain.Perches
        .Where(stop => IsSafe(stop) && Vector2.Distance(stop.Point, perch.Point) >= MinSwing)
        .Where(stop => IsSwing(stop.Chest, perch.Chest))
        .Select(stop => (stop, wing: WingFor(stop.Chest, stop.Outward)))
        .Where(way => IsSwing(way.wing, way.stop.Chest) && IsInFrontOf(perch, ShortOf(way.stop, way.wing)))
        .OrderBy(way => Vector2.Distance(way.wing, way.stop.Point) + Vector2.Distance(way.stop.Point, perch.Point)
            + (way.stop.IsFloor ? 0 : Blemish)) // On a floor the ally gathers itself on its feet.
        .Select(way => (Perch?)way.stop)
        .FirstOrDefault();

    /// <summary>Whether the ally can swing from one point to another in one go, touching nothing on the way.</summary>
    private bool IsSwing(Vector2 from, Vector2 to) => Vector2.Distance(from, to) <= SwingReach
        && _terrain.IsClear(from, to, BodyMargin)
        && !Array.Exists(_beats, beat => beat.Grown(1).IsCrossed(from, to));

    // The ray that finds a face must meet it from the open side.
    private static bool IsInFrontOf(Perch perch, Vector2 point) => Vector2.Dot(point - perch.Point, perch.Outward) > 0;

    /// <summary>A point just short of the perch, on the line from where the ally comes.</summary>
    private static Vector2 ShortOf(Perch perch, Vector2 from) =>
        perch.Point + Vector2.Normalize(from - perch.Point) * BodyMargin;

    /// <summary>Where to come from or go to offstage, on a line that touches nobody but the one spared.</summary>
    private Vector2 WingFor(Vector2 point, Vector2? outward = null, Box? spared = null) => _terrain.Wings
        .Where(wing => outward is not { } side || Vector2.Dot(wing - point, side) > 0)
        .MinBy(wing =>
            MathF.Abs(Vector2.Distance(wing, point) - SwingDistance)
            + (wing.Y < point.Y ? Blemish : 0)
            + (outward is { } side ? Blemish * (1 - Vector2.Dot(Vector2.Normalize(wing - point), side)) : 0)
            + (_terrain.IsClear(wing, point, BodyMargin) ? 0 : Hindrance)
            + 2 * Hindrance * _beats.Count(beat => beat != spared && beat.Grown(1).IsCrossed(wing, point)));

    private Node Anchor(Vector2 point) => anchors.AddChild("Point", point.WithZ(0));
}
