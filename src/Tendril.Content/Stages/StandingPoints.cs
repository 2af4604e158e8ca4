using Blocks;

namespace Tendril.Content.Stages;

/// <summary>
/// Gives the places of a stage their point groups, on every stretch of a face that has room for a body.
/// </summary>
public sealed class StandingPoints(StagePlan plan)
{
    private static readonly Vector2 BodyRoom = new(0.5f, 0.9f);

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

    private List<Stretch> Stretches(PlaceEntry entry, PlaceEntry? without)
    {
        var stays = entry.Permanence != Permanence.Moving;
        var others = plan.Places
            .Where(other => other != entry && other != without)
            .Where(other => stays && other.Permanence != Permanence.Moving);
        return
        [
            .. Stretch.Exposed(entry.Box, [.. others.Select(other => other.Box)], BodyRoom)
                .Where(stretch => !stretch.Band(0, BodyRoom.X).Within(plan.Space).IsEmpty || !stays),
        ];
    }
}
