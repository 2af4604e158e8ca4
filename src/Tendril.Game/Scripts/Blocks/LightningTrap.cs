using Managers;
using Tendril.Services.Haptics;

namespace Blocks;

/// <summary>Bolts of lightning with a zone that hurts, switched on and off together.</summary>
public sealed class LightningTrap : Component
{
    public Sound? chargeSfx;
    public Sound? dischargeSfx;
    public required DamageZone damageZone;

    private List<LightningBolt> _lightenings = [];
    private List<Node?> _lighteningTargets = [];
    private SoundSource _audioSource = null!;
    private float _initVolume;
    private bool _active = true;

    public void SetActive(bool val)
    {
        _active = damageZone.Node.Active = val;
        foreach (var bolt in _lightenings) bolt.Node.Active = val;
        PlaySfx();
    }

    /// <summary>Gathers for a strike: the bolts go back to where they began.</summary>
    public void Charge()
    {
        Play(chargeSfx, _initVolume);
        foreach (var (bolt, target) in _lightenings.Zip(_lighteningTargets)) bolt.Target = target;
    }

    /// <summary>Turns every bolt on the target.</summary>
    public void Discharge(Node target)
    {
        Play(dischargeSfx, 1);
        foreach (var bolt in _lightenings) bolt.Target = target;
    }

    protected override void OnCreate()
    {
        damageZone.onHandleDamage = () => VibrateManager.Instance.Vibrate(HapticPreset.HeavyImpact);
        _audioSource = Node.Get<SoundSource>();
        _initVolume = _audioSource.Volume;
        _lightenings = Node.FindAllBelow<LightningBolt>(includeInactive: true);
        _lighteningTargets = _lightenings.ConvertAll(bolt => bolt.Target);

        // The settings are changed with the stage already standing behind the home screen.
        Node.Listen(Events.event_SettingChange, PlaySfx);
    }

    protected override void OnStart() => PlaySfx();

    // A trap that comes on while the sound is switched off stays silent.
    private void PlaySfx() => _audioSource.Enabled = Vars.setting_SoundEnable.Value && _active;

    private void Play(Sound? sound, float volume)
    {
        (_audioSource.Sound, _audioSource.Volume) = (sound, volume);
        _audioSource.Play();
    }
}
