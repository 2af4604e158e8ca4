/*
 * Remembers the count last set and shows it; each death takes one off, but never below 0.
 */
namespace Ui;

/// <summary>Shows how many enemies are still alive.</summary>
public sealed class EnemyCount : Component
{
    public required Label countText;

    private int _enemyCount;

    public void SetEnemyCount(int count)
    {
        _enemyCount = count;
        countText.Text = $"{count}";
    }

    public void AddEnemyDead() => SetEnemyCount(Math.Max(0, _enemyCount - 1));
}
