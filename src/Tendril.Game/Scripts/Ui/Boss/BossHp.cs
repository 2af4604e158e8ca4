namespace Ui.Boss;

/// <summary>A boss's health bar: a row with one segment for each hit that it can take.</summary>
public sealed class BossHp : Component
{
    public required BossHpItem[] bossHpItems;

    public void OnAddDamage() => Array.Find(bossHpItems, static item => item.IsActive())?.Disable();

    public void Clear()
    {
        foreach (var item in bossHpItems) item.Clear();
    }
}
