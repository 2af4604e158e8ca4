using Characters.Allies;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;

namespace Tendril.Content.Stages;

/// <summary>Switches the team-up on. Every enemy gets a first attack, and all points are derived.</summary>
public sealed class TeamUpEntry : AllyEntry
{
    /// <summary>Groups of enemies that the ally bundles up for the hero to stab.</summary>
    public Ref<PulledProperty>[][] Combos { get; init; } = [];

    /// <summary>Enemies that a slanting attack from above slams, even if they are in a combo.</summary>
    public Ref<PulledProperty>[] KnockUps { get; init; } = [];

    protected override void Add(Stage stage, Node anchors)
    {
        if (stage.Root.Find<AllyAttackSystem>() is not null) throw Origin.Error("a stage has one TeamUp");
        stage.Root.Add(new AllyAttackSystem());
        stage.Later(() =>
        {
            var planner = new TeamUpPlanner(stage, anchors, Origin);
            foreach (var enemy in stage.Cast.FindAllBelow<Enemy>()) anchors.Add(planner.FirstAttackOn(enemy));
            foreach (var one in stage.Get(KnockUps)) anchors.Add(new KnockUpCombo { enemy = one.Node.Get<Enemy>() });
            foreach (var combo in Combos.SelectMany(ids => planner.CombosOn(Group(stage, ids)))) anchors.Add(combo);
        });
    }

    private PulledProperty[] Group(Stage stage, Ref<PulledProperty>[] ids)
    {
        PulledProperty[] group = [.. stage.Get(ids).Distinct()];
        return group.Length is >= 2 and <= Constants.StabbingComboMaxEnemies
            ? group
            : throw Origin.Error($"a combo holds 2 to {Constants.StabbingComboMaxEnemies} different enemies");
    }
}
