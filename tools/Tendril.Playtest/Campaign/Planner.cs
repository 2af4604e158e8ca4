/*
 * Chooses the test player's next leap by a cheapest-first search over the leaps that the Surveyor
 * foresees. Choose looks for a way to a kill, then for a button or special floor to use, and last
 * for an escape. Each leap is priced by Cost, which adds up length, chance, regrets and the
 * threats copied from the Lookout. Only the first leap of a way is returned, so the caller has to
 * ask again after landing. Regrets and gadget counts last as long as the Planner does.
 */
using Blocks;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;

namespace Tendril.Playtest.Campaign;

/// <summary>
/// Finds the cheapest way to the next kill; where there is none, to whatever might open one. It remembers which leaps
/// have gone badly in this stage, as a player does.
/// </summary>
internal sealed class Planner(World world, Lookout lookout, RandomSource whim)
{
    /// <summary>
    /// These are prices on the scale of Cost, where a leap starts at 1. Deadly is also the limit
    /// from which Choose and TryGadget refuse a way.
    /// </summary>
    private const float Deadly = 60;
    private const float Risky = 6;
    private const float Unsure = 1.5f;
    private const float PerUnit = 0.08f;
    private const float Whim = 0.5f;
    private const float Margin = 0.08f;
    private const float Footing = 0.3f;

    private readonly Surveyor _surveyor = new(world);
    private readonly Dictionary<(Vector2, Vector2), float> _regrets = [];
    private readonly Dictionary<Component, int> _timesTried = [];
    private List<Threat> _threats = [];

    public void Regret(Leap leap, float amount) => _regrets[leap.Key] = _regrets.GetValueOrDefault(leap.Key) + amount;

    /// <summary>The first leap of the best way from here.</summary>
    public Leap? Choose(Vector2 chest)
    {
        // Copied once, so that the whole search prices its leaps against the same threats. Danger
        // reads this list, so it must be filled before any Cost call.
        _threats = [.. lookout.Threats];
        var enemies = LevelManager.Instance.currentEnemies.Where(
            enemy => enemy is { isDead: false } and not RobotTwoHp { isBonded: true }).ToList();
        var kill = Search(chest, [.. enemies.SelectMany(MarksOn), .. Passages()], Surveyor.Strikes);
        if (kill is { Cost: < Deadly }) return kill.First;
        // A kill way that costs 60 or more is kept in reserve: it is used only when no gadget can
        // be reached for less.
        return TryGadget(chest) ?? kill?.First ?? Escape(chest);
    }

    /// <summary>The safest leap away from here that can be made at once.</summary>
    public Leap? Escape(Vector2 chest)
    {
        _threats = [.. lookout.Threats];
        // A leap that is not clear costs 60 more but stays in the running, so the result is null
        // only when there are no leaps at all.
        return _surveyor.LeapsFrom(chest, [])
            .MinBy(leap => Cost(leap) + (lookout.IsClear(leap, TestPlayer.TakeOffDelay) ? 0 : Deadly));
    }

    private static IEnumerable<Vector2> MarksOn(Enemy enemy)
    {
        var bounds = enemy.Collider.Bounds;
        // Two marks per enemy: for a box 2 high centred at y = 5 they lie at y = 5 and y = 5.6.
        return [bounds.Center.XY(), bounds.Center.XY() + Vector2.UnitY * bounds.Size.Y * 0.3f];
    }

    private static Stroke Extent(Component gadget) => Stroke.Around(gadget.Node.FindBelow<Collider>()!.Bounds);

    /// <summary>
    /// A Place counts only when landed on. Other gadgets must be crossed 0.15 deeper than a bare
    /// touch, so that a grazing flight is not relied on.
    /// </summary>
    private static bool Reaches(Leap leap, Component gadget) =>
        gadget is Place place ? leap.Surface == place.Collider : Extent(gadget).IsCrossedBy(leap, -0.15f);

    private IEnumerable<Vector2> Passages() =>
        world.Live<PlaceSewer>().ToList().Concat<Component>(world.Live<Teleport>().ToList())
        .Select(passage => passage.Node.Get<Collider>().Bounds.Center.XY());

    private List<Component> Gadgets() =>
    [
        .. world.Live<Blocks.Button>().ToList().Where(button => button.block.enable),
        .. world.Live<Place>().ToList().Where(place => place is PlaceBreakable or PlaceElevator),
    ];

    private Leap? TryGadget(Vector2 chest)
    {
        foreach (var gadget in Gadgets().OrderBy(gadget => _timesTried.GetValueOrDefault(gadget) + whim.Next()))
        {
            var extent = Extent(gadget);

            // A rotten floor falls only once it is left.
            var mustLeave = gadget is PlaceBreakable && extent.Touches(chest, Footing);
            var marks = new List<Vector2>([(extent.A + extent.B) / 2, .. Passages()]);
            // When the hero stands on the rotten floor the goal is turned round: any leap that
            // doesn't land on that floor will do.
            var way = Search(chest, marks, leap => Reaches(leap, gadget) != mustLeave);
            if (way is not { Cost: < Deadly }) continue;
            // Counted only when this very leap reaches the goal. On a longer way the gadget has
            // not been tried yet.
            if (way.First == way.Last) _timesTried[gadget] = _timesTried.GetValueOrDefault(gadget) + 1;
            return way.First;
        }

        return null;
    }

    private Way? Search(Vector2 start, List<Vector2> marks, Func<Leap, bool> isGoal)
    {
        var (open, settled) = (new PriorityQueue<Way, float>(), new HashSet<Vector2> { Leap.Cell(start) });
        Expand(start, null);
        while (open.TryDequeue(out var way, out _))
        {
            if (isGoal(way.Last)) return way;
            // A cell is settled when its cheapest way leaves the queue, not when it is found, so a
            // cheaper way found later can still win.
            if (settled.Add(Leap.Cell(way.Last.Rest))) Expand(way.Last.Rest, way);
        }

        return null;

        void Expand(Vector2 chest, Way? before)
        {
            foreach (var leap in _surveyor.LeapsFrom(chest, marks))
            {
                // An attack that can't hurt does nothing at all, so it leads nowhere.
                var reachesGoal = isGoal(leap);
                var isIdle = leap.Victim is not null && !Surveyor.Strikes(leap);
                if (!reachesGoal && (isIdle || settled.Contains(Leap.Cell(leap.Rest)))) continue;
                var cost = (before?.Cost ?? 0) + Cost(leap) + Doubt(leap, reachesGoal ? isGoal : null);
                // A way that is not at the goal needs at least one more leap, so it is ranked 1
                // higher: an open way costing 2.5 waits behind a finished one costing 3.
                open.Enqueue(new Way(before?.First ?? leap, leap, cost), cost + (reachesGoal ? 0 : 1));
            }
        }
    }

    /// <summary>
    /// A leap of 10 units costs 1 + 0.8, plus up to 0.5 by chance, before regrets and danger.
    /// </summary>
    private float Cost(Leap leap) =>
        1 + leap.Length * PerUnit + whim.Range(0, Whim) + _regrets.GetValueOrDefault(leap.Key) + Danger(leap);

    /// <summary>
    /// Each of the two slips adds 1.5 if it finds no wall, lands elsewhere or misses the goal, and
    /// 6 more if it is deadly, so the most a leap can gain is 15.
    /// </summary>
    private float Doubt(Leap leap, Func<Leap, bool>? isGoal) => _surveyor.Slips(leap).Sum(slip =>
        slip is null || slip.Surface != leap.Surface || isGoal?.Invoke(slip) == false
            ? Unsure + (slip is not null && Danger(slip) >= Deadly ? Risky : 0)
            : 0);

    private float Danger(Leap leap)
    {
        var danger = 0f;
        foreach (var threat in _threats)
        {
            // The victim's own threat matters only on leaps shorter than 3.5. The branches exclude
            // each other, so a threat is charged once, by the first that fits.
            if (threat.Owner is not null && threat.Owner == leap.Victim) danger += leap.Length < 3.5f ? Risky : 0;
            else if (threat.IsFixed) danger += threat.Now.IsCrossedBy(leap, Margin) ? Deadly : 0;
            else if (threat.EverTouches(leap.Rest, Margin)) danger += Risky;
            else if (threat.Now.IsCrossedBy(leap)) danger += Unsure;
        }

        foreach (var zone in world.Live<AttackZone>())
        {
            if (zone.enemy == leap.Victim) continue;
            if (Extent(zone).Touches(leap.Rest)) danger += Unsure;

            // This shield also throws back a hero who only meant to pass.
            if (zone.enemy is ShieldBatonEnemyRepel { isDead: false } && Extent(zone).IsCrossedBy(leap, Margin))
                danger += Risky;
        }

        // A button whose gate is open would shut it again.
        foreach (var button in world.Live<Blocks.Button>())
        {
            // A hero already touching the button is exempt, or leaving it would be charged as
            // well.
            if (!button.block.enable && Extent(button) is var pad && !pad.Touches(leap.From) && pad.IsCrossedBy(leap))
                danger += Risky;
        }

        return danger;
    }

    private sealed record Way(Leap First, Leap Last, float Cost);
}
