using Managers;
using Tendril.Services.Haptics;

namespace Blocks;

/// <summary>Bolts of lightning with a zone that hurts, switched on and off together.</summary>
public sealed class LightningTrap : AudioLoopBlock
{
    public required DamageZone damageZone;
    public Sound? chargeSfx;
    public Sound? dischargeSfx;

    private List<LightningBolt> _lightenings = [];
    private List<Node?> _lighteningTargets = [];
    private bool _active = true;

    protected override bool IsSounding => _active;

    public void SetActive(bool val)
    {
        _active = damageZone.Node.Active = val;
        foreach (var bolt in _lightenings) bolt.Node.Active = val;
        PlaySfx();
    }

    /// <summary>Gathers for a strike: the bolts go back to where they began.</summary>
    public void Charge()
    {
        SoundManager.Instance.PlaySfx(chargeSfx);
        foreach (var (bolt, target) in _lightenings.Zip(_lighteningTargets)) bolt.Target = target;
    }

    /// <summary>Turns every bolt on the target.</summary>
    public void Discharge(Node target)
    {
        SoundManager.Instance.PlaySfx(dischargeSfx);
        foreach (var bolt in _lightenings) bolt.Target = target;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        damageZone.onHandleDamage = () => VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        _lightenings = Node.FindAllBelow<LightningBolt>(includeInactive: true);
        _lighteningTargets = _lightenings.ConvertAll(bolt => bolt.Target);
    }
}
