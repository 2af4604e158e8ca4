using Blocks;
using Characters;

namespace Tendril.Content.Stages;

/// <summary>
/// Gives the places of a stage their point groups, on every stretch of a face that has room for a body.
/// </summary>
public sealed class StandingPoints(StagePlan plan)
{
    private static readonly Vector2 BodyRoom = new(0.5f, 0.9f);

    /// <summary>How far a gate has to be in front of a face to cover it: touching it.</summary>
    private static readonly Vector2 Touch = new(0.01f);

    /// <summary>The hero's width and height.</summary>
    private static readonly Vector2 Body = new(Hero.Size);

    private readonly List<(PlaceEntry Blocker, MergePointsGroup Merge)> _merges = [];

    /// <summary>
    /// The merges that open what a breakable place was covering. Complete in <see cref="Stage.Later"/>.
    /// </summary>
    public MergePointsGroup[] FreedBy(PlaceEntry blocker) =>
        [.. _merges.Where(row => row.Blocker == blocker).Select(row => row.Merge)];

    /// <summary>Adds the groups of a place whose node stands in the middle of its box.</summary>
    public void Mark(Place place, PlaceEntry entry)
    {
        var open = Stretches(entry, without: null);

        // A stretch that opens later lies ready as two hidden groups. It comes first, so it wins once it is merged.
        foreach (var blocker in plan.Places.Where(other => other.Permanence == Permanence.Breakable))
        {
            foreach (var freed in Stretches(entry, blocker).Except(open))
            {
                _merges.Add((blocker, new MergePointsGroup(place, AddGroup(freed, true), AddGroup(freed, true))));
            }
        }

        foreach (var stretch in open) AddGroup(stretch, hidden: false);

        PlacePointsGroup AddGroup(Stretch stretch, bool hidden)
        {
            var node = place.Node.AddChild(stretch.Side.ToString());
            node.AddChild("From", node.ToLocal(stretch.From.WithZ(0))).Add(new PlacePoint());
            node.AddChild("To", node.ToLocal(stretch.To.WithZ(0))).Add(new PlacePoint());
            return node.Add(new PlacePointsGroup { positionType = stretch.Side, hidden = hidden });
        }
    }

    // A shut gate covers what it touches and no more, since it may open; but a body that stands beside it must not
    // reach into it, or a gate thinner than its floor would leave a lip from which the hero stands up through it.
    private List<Stretch> Stretches(PlaceEntry entry, PlaceEntry? without)
    {
        var stays = Stays(entry);
        var near = plan.Places.Where(other => stays && other != entry && other != without).ToList();
        Box[] others = [.. near.Where(Stays).Select(other => other.Box)];
        Box[] gates = [.. near.Where(other => other.Permanence == Permanence.Closing).Select(other => other.Box)];
        Box[] solid = [.. others, .. gates];
        return
        [
            .. Stretch.Exposed(entry.Box, others, BodyRoom)
                .SelectMany(stretch => gates.Aggregate(Once(stretch), (left, gate) => left.SelectMany(Beside(gate))))
                .Where(stretch => !stretch.Band(0, BodyRoom.X).Within(plan.Space).IsEmpty || !stays)
                .SelectMany(stretch => stays ? stretch.Clear(solid, BodyRoom, Body) : [stretch]),
        ];
    }

    private static IEnumerable<Stretch> Once(Stretch stretch) => [stretch];

    private static Func<Stretch, IEnumerable<Stretch>> Beside(Box gate) => part => part.Without(gate, Touch);

    private static bool Stays(PlaceEntry place) => place.Permanence is Permanence.Fixed or Permanence.Breakable;
}
