/*
 * Show hides the counter and resets the streak, so OnStartLevel must follow it to set and reveal
 * the counter; UpdateEnemyStatus then passes each death to both.
 */
using Tarvo;
using Ui;

namespace Panels;

/// <summary>The heads-up layer of a stage: the enemy counter and the kill-streak banner.</summary>
public sealed class InGamePanel : Panel
{
    public required EnemyCount enemyCount;

    private Combo _combo = null!;

    public void OnStartLevel(StartLevel startLevel)
    {
        enemyCount.Node.Active = true;
        enemyCount.SetEnemyCount(startLevel.enemyCount);
    }

    public void UpdateEnemyStatus()
    {
        enemyCount.AddEnemyDead();
        _combo.OnEnemyDead();
    }

    public override void Show()
    {
        _combo.Reset();
        enemyCount.Node.Active = false;
        base.Show();
    }

    /// <summary>
    /// Show and UpdateEnemyStatus use it unchecked, so a Combo must sit below this node.
    /// </summary>
    protected override void OnCreate() => _combo = Node.FindBelow<Combo>()!;
}
