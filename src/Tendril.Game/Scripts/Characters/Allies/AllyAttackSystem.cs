/*
 * Answers which enemy a team-up should start on and which data belongs to an enemy. OnCreate
 * gathers the components below this node into three lists, and the lookups only read them, so
 * before that they find nothing.
 */
using Characters.Enemies;
using Managers;

namespace Characters.Allies;

/// <summary>Collects a stage's team-up data and looks it up by enemy.</summary>
public sealed class AllyAttackSystem : Component
{
    private List<AllyFirstAttack> _allyFirstAttacks = [];
    private List<StabbingCombo> _stabbingCombos = [];
    private List<KnockUpCombo> _knockUpCombos = [];

    /// <summary>The enemy nearest the hero that is still on its feet.</summary>
    public Enemy? GetTargetEnemyWhenStartTeamUp() => LevelManager.Instance.currentHero is not { } hero
        ? null
        : LevelManager.Instance.currentEnemies
            .Where(enemy => !enemy.isDead && !enemy.RagDollEnable)
            .MinBy(enemy => Vector3.Distance(enemy.chest.Position, hero.GetChestTransform().Position));

    /// <summary>
    /// The first match wins, so a second entry for the same enemy is never returned. No match gives
    /// null.
    /// </summary>
    public AllyFirstAttack? GetFirstAttackDataByEnemy(Enemy? enemy) =>
        _allyFirstAttacks.Find(attack => attack.enemy == enemy);

    /// <summary>
    /// An enemy may belong to several combos. The one whose catch point is nearest checkPos is
    /// taken, or null if none contains the enemy.
    /// </summary>
    public StabbingCombo? GetStabbingComboDataByEnemy(Enemy enemy, Vector3 checkPos) => _stabbingCombos
        .Where(combo => combo.enemies.Contains(enemy))
        .MinBy(combo => Vector3.Distance(combo.catchPoint.Position, checkPos));

    public KnockUpCombo? GetKnockUpComboDataByEnemy(Enemy enemy) => _knockUpCombos.Find(combo => combo.enemy == enemy);

    protected override void OnCreate()
    {
        _allyFirstAttacks = Node.FindAllBelow<AllyFirstAttack>();
        _stabbingCombos = Node.FindAllBelow<StabbingCombo>();
        _knockUpCombos = Node.FindAllBelow<KnockUpCombo>();
    }
}
