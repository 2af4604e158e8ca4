/*
 * Equips a wall node as a breakable slab, then links it to what it carries once the stage is
 * filled.
 */
using Blocks;
using Characters.Enemies;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>A cracked block. It gives way when the hero leaves it, and takes along whoever started on it.</summary>
public sealed class BreakableEntry : PlaceEntry
{
    private const float Touching = 0.05f;

    public override Permanence Permanence => Permanence.Breakable;

    protected override Place Equip(Node node, Stage stage)
    {
        var place = BreakableTemplates.AddSlab(node, Box.Size, stage.Plan.Theme.BreakableColors[0]);
        // Put off because the load may not be placed yet, and the base class marks this place's
        // standing points only after Equip returns.
        stage.Later(() =>
        {
            var load = stage.Cast.Children.Concat(stage.Scenery.Children)
                .Where(other => (Box with { Bottom = Box.Top }).DistanceTo(other.Position.XY()) < Touching)
                .SelectMany(other => other.Components)
                .ToList();
            place.attachedEnemies = [.. load.OfType<Enemy>().Where(enemy => enemy is not BossEnemy)];
            place.attachedBreakableObjects = [.. load.OfType<BreakableBox>()];
            place.mergePointsGroups = stage.StandingPoints.FreedBy(this);
        });
        return place;
    }
}
