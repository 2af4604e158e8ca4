using Tarvo;
using Ui;

namespace Panels;

/// <summary>The heads-up layer of a stage: the enemy counter and the kill-streak banner.</summary>
public sealed class InGamePanel : Panel
{
    public required EnemyCount enemyCount;

    /// <summary>Shown from the start of play, in the corner that the home screen's coins leave free.</summary>
    public required Node hearts;

    private Combo _combo = null!;

    public void OnStartLevel(StartLevel startLevel)
    {
        enemyCount.Node.Active = hearts.Active = true;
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
        enemyCount.Node.Active = hearts.Active = false;
        base.Show();
    }

    protected override void OnCreate() => _combo = Node.FindBelow<Combo>()!;
}
