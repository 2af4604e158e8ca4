namespace Characters.Enemies;

/// <summary>Relays the impact event of a model's attack clips to its enemy.</summary>
public sealed class AttackAnimationListener : Component
{
    public Action? response;

    public void Raise() => response?.Invoke();
}
