/*
 * Checks which sounds the manager plays and when, by reading what the world's shared mixer has
 * recorded. The constructor gives each test its own world and manager, and time moves only when a
 * test steps that world. Settings are static Vars, so a test sets the one it depends on before the
 * moment at which the manager should read it.
 */
using Managers;
using Tendril.Content.Sounds;
using Tendril.Content.Templates;

namespace Tendril.Tests.Game;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SoundManager _manager;

    public SoundManagerTests() => _manager = _world.Spawn().AddChild(SoundManagerTemplate.Build()).Get<SoundManager>();

    private List<Sound> Played => [.. _world.World.Shared<Mixer>().Played.Select(played => played.Sound)];

    [Fact]
    public void ANamePlaysAllItsVariantsAndNoOthers()
    {
        // Fifty plays leave little chance that a variant is never picked, and the empty list after
        // them must add nothing to the count.
        for (var n = 0; n < 50; n++) _manager.PlaySfx(HeroSfx.Punch);
        _manager.PlaySfx([]);

        Assert.Equal(50, Played.Count);
        Assert.Equal(HeroSounds.Punch, Played.Distinct().OrderBy(sound => sound.Name));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ADelayedSoundWaitsGameTimeAndReadsTheSettingWhenDue(bool isOnWhenDue, int heard)
    {
        // At a tenth of normal speed, 0.025 seconds of game time take 0.25 stepped seconds: 0.2 is
        // too early, 0.3 is past due.
        _world.World.Clock.Scale = 0.1f;
        // The setting holds the opposite value at the time of the call, so reading it then would
        // fail both rows.
        Vars.setting_SoundEnable.Value = !isOnWhenDue;
        _manager.PlaySfxDelay(Sfx.HumanEnemyDead, 0.025f).Forget();
        Vars.setting_SoundEnable.Value = isOnWhenDue;

        _world.StepSeconds(0.2f);
        Assert.Empty(Played);
        _world.StepSeconds(0.1f);
        Assert.Equal(heard, Played.Count);
    }

    [Fact]
    public void ASoundAskedForIfVisiblePlaysOnlyForAColliderInView()
    {
        _world.World.Scenes.Add(CameraRig.Build());
        _world.Step();
        CameraManager.Instance.SetTarget(_world.Spawn("hero")).Forget();
        _world.Step(3);
        var near = _world.Spawn("near").Add(new SphereCollider());
        var far = _world.Spawn("far", new Vector3(100, 0, 0)).Add(new SphereCollider());
        var clip = HeroSounds.Punch[0];

        foreach (var col in new Collider?[] { far, null })
        {
            _manager.PlaySfxIfVisible(clip, col);
            _manager.PlaySfxIfVisible([clip], col);
        }

        Assert.Empty(Played);
        _manager.PlaySfxIfVisible(clip, near);
        _manager.PlaySfxIfVisible([clip], near);
        Assert.Equal([clip, clip], Played);
    }

    [Fact]
    public void MusicThatWasOnAtStartUpBeginsAfterASecondAndResumes()
    {
        // The setting is on before the first step, so the start falls between 0.9 and 1.1 seconds.
        // Switching off and on must then leave a single entry in the mixer, which is how a resume
        // differs from a new start.
        Vars.setting_MusicEnable.Value = true;
        _world.StepSeconds(0.9f);
        Assert.Empty(Played);
        _world.StepSeconds(0.2f);

        SwitchMusic(false, true);
        Assert.Equal([Music.Theme], Played);
    }

    [Fact]
    public void MusicSwitchedOnLaterStartsOverEachTimeButNotForAnotherSwitch()
    {
        _world.StepSeconds(2);

        // The second true changes nothing, so only the first and the last start the theme: two
        // entries for four events.
        SwitchMusic(true, true, false, true);
        Assert.Equal([Music.Theme, Music.Theme], Played);
    }

    public void Dispose() => _world.Dispose();

    private void SwitchMusic(params bool[] settings)
    {
        foreach (var isOn in settings)
        {
            Vars.setting_MusicEnable.Value = isOn;
            Events.event_SettingChange.Raise();
            Assert.Equal(isOn, _manager.musicAudioSource.IsPlaying);
        }
    }
}
