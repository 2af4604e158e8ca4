using Characters;
using Managers;
using Utils;

namespace Blocks;

/// <summary>A trigger that hurts every character who enters it while the stage runs.</summary>
public class DamageZone : Component, ITriggerListener
{
    public float damage = 1;
    public Character[] ignoreCharacters = [];

    /// <summary>Called after each hit.</summary>
    public Action? onHandleDamage;

    private Collider? triggerCollider;

    /// <summary>Hits the character that entered last again, if it is still inside.</summary>
    public void HandleDamageTriggerCollider()
    {
        if (triggerCollider.Exists()) HandleDamageTriggerCollider(triggerCollider);
    }

    public virtual void OnTriggerEntered(Collider other)
    {
        if (!IsAvailableWhenTrigger(other)) return;
        triggerCollider = other;
        HandleDamageTriggerCollider(other);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (IsAvailableWhenTrigger(other)) triggerCollider = null;
    }

    protected virtual bool IsAvailableWhenTrigger(Collider col) =>
        Util.IsCharacter(col) && !GameManager.Instance.finishLevel;

    protected virtual void HandleDamageTriggerCollider(Collider col)
    {
        if (!IsAvailableWhenTrigger(col) || Util.GetCharacter(col) is not { } character) return;
        if (ignoreCharacters.Contains(character)) return;
        character.TakeDamage(damage);
        onHandleDamage?.Invoke();
    }
}
