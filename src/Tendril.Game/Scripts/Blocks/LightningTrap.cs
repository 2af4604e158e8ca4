using Managers;
using Tendril.Services.Haptics;

namespace Blocks;

/// <summary>Bolts of lightning with a zone that hurts, switched on and off together.</summary>
public sealed class LightningTrap : AudioLoopBlock
{
    public required DamageZone damageZone;

    private List<LightningBolt> _lightenings = [];
    private bool _active = true;

    protected override bool IsSounding => _active;

    public void SetActive(bool val)
    {
        _active = damageZone.Node.Active = val;
        foreach (var bolt in _lightenings) bolt.Node.Active = val;
        PlaySfx();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        damageZone.onHandleDamage = () => VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        _lightenings = Node.FindAllBelow<LightningBolt>(includeInactive: true);
    }
}
