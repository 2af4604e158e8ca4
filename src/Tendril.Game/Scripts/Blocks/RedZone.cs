using Characters;
using Characters.Enemies;
using Managers;
using Tendril.Services.Haptics;
using Utils;

namespace Blocks;

/// <summary>A watched area: whoever walks in is hurt at once, and its laser shows why.</summary>
public sealed class RedZone : Component, ITriggerListener
{
    private const float BeamTime = 0.5f;

    public required RedZoneLaser laser;

    private List<Shine> _uiShines = [];
    private Collider? triggerCollider;
    private Routine? _endShootRoutine;

    /// <summary>Bound to the start of a stage.</summary>
    public void OnStartLevel()
    {
        CameraManager.Instance.Shake(false);
        EndLaserShoot();
    }

    /// <summary>Hits the character that entered last again, if it is still inside.</summary>
    public void HandleDamageTriggerCollider()
    {
        if (triggerCollider.Exists()) HandleDamageTriggerCollider(triggerCollider);
    }

    /// <summary>One hit on the character of the collider, and the beam drawn to it.</summary>
    public void HandleDamageTriggerCollider(Collider col)
    {
        if (Util.GetCharacter(col) is not { } character) return;
        if (character is Hero { invulnerable: true }) return;
        character.TakeDamage(laser.damage);
        laser.targetPosition = character switch
        {
            Hero hero => hero.GetChestTransform().Position,
            Enemy => character.chest.Position,
            _ => laser.targetPosition,
        };
        laser.Node.Active = true;
        VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        _endShootRoutine?.Stop();
        _endShootRoutine = StartRoutine(EndShootLater());
    }

    public void EndLaserShoot() => (laser.Node.Active, laser.targetPosition) = (false, null);

    public void OnTriggerEntered(Collider other)
    {
        if (!Util.IsCharacter(other)) return;
        triggerCollider = other;
        HandleDamageTriggerCollider(other);
    }

    public void OnTriggerLeft(Collider other)
    {
        CameraManager.Instance.Shake(false);
        if (Util.IsCharacter(other) || other.Tag == Tags.BodyPart) triggerCollider = null;
    }

    protected override void OnCreate() => _uiShines = Node.FindAllBelow<Shine>(includeInactive: true);

    protected override void OnStart()
    {
        foreach (var shine in _uiShines) shine.Node.Active = true;
        EndLaserShoot();
    }

    private IEnumerator<Wait> EndShootLater()
    {
        yield return Wait.Seconds(BeamTime);
        EndLaserShoot();
    }
}
