namespace Ui;

/// <summary>The overlay behind which stages change.</summary>
public sealed class LevelTransfer : Component
{
    public void Play(float idleTime, Action? loadAction) => loadAction?.Invoke();
}
