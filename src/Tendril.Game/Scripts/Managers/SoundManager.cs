/*
 * Plays one-shot effects through one source and the music through another, each under its own
 * setting. The overloads that take a name gather the clips of the matching rows, one is picked at
 * random, and the call ends in the overload for a single clip, where the sound switch is checked.
 * The delayed and the visible-only variants lead to that same place. The music starts a second
 * after the component does, and UpdateBgMusic follows the settings from then on.
 */
namespace Managers;

/// <summary>Plays every one-shot effect and the music, as far as the player's settings allow.</summary>
public sealed class SoundManager : Component
{
    private const float MusicDelay = 1;

    public required SoundSource sfxAudioSource;
    public required SoundSource musicAudioSource;
    public required SoundData soundData;

    /// <summary>
    /// Set once PlayBgMusic has started the tune, and not set back by a pause. It stays false when
    /// the music was switched off at that moment.
    /// </summary>
    private bool _isPlayBgMusic;

    public static SoundManager Instance =>
        World.Current.Find<SoundManager>() ?? throw new InvalidOperationException("The scene has no sound manager.");

    /// <summary>
    /// A name without rows gives an empty list, which ends in silence and not in an error.
    /// </summary>
    public void PlaySfx(Sfx sfx, float volume = 1) =>
        PlaySfx([.. soundData.sfxData.Where(row => row.sfx == sfx).Select(row => row.audioClip)], volume);

    public void PlaySfx(HeroSfx sfx, float volume = 1) =>
        PlaySfx([.. soundData.heroSfxData.Where(row => row.sfx == sfx).Select(row => row.audioClip)], volume);

    public void PlaySfx(AllySfx sfx, float volume = 1) =>
        PlaySfx([.. soundData.allySfxData.Where(row => row.sfx == sfx).Select(row => row.audioClip)], volume);

    public void PlaySfx(IReadOnlyList<Sound> audioClips, float volume = 1) =>
        PlaySfx(GetRandomAudioClip(audioClips), volume);

    public void PlaySfx(Sound? audioClip, float volume = 1)
    {
        // The switch is read at the moment of playing, so a delayed sound obeys the setting as it
        // stands after the delay.
        if (Vars.setting_SoundEnable.Value && audioClip is not null) sfxAudioSource.PlayOnce(audioClip, volume);
    }

    public void PlaySfxIfVisible(IReadOnlyList<Sound> audioClips, Collider? col, float volume = 1)
    {
        if (CameraManager.Instance.CheckObjectIsVisible(col)) PlaySfx(audioClips, volume);
    }

    public void PlaySfxIfVisible(Sound? audioClip, Collider? col, float volume = 1)
    {
        if (CameraManager.Instance.CheckObjectIsVisible(col)) PlaySfx(audioClip, volume);
    }

    public async Job PlaySfxDelay(Sfx sfx, float delay, float volume = 1)
    {
        await After(delay);
        PlaySfx(sfx, volume);
    }

    public async Job PlaySfxDelay(IReadOnlyList<Sound> audioClips, float delay, float volume = 1)
    {
        await After(delay);
        PlaySfx(audioClips, volume);
    }

    public void PlayClickSound() => PlaySfx(soundData.clickSfx);

    /// <summary>Follows a change of the settings.</summary>
    public void UpdateBgMusic()
    {
        if (!Vars.setting_MusicEnable.Value) musicAudioSource.Pause();
        else if (_isPlayBgMusic) musicAudioSource.Resume();

        // The other switches raise the same event, and must not send the tune back to its start.
        else if (!musicAudioSource.IsPlaying) musicAudioSource.Play();
    }

    protected override void OnCreate()
    {
        if (World.Find<SoundManager>() is null) World.Provide(this);
    }

    protected override void OnStart() => PlayBgMusic().Forget();

    private static Sound? GetRandomAudioClip(IReadOnlyList<Sound> audioClips) =>
        audioClips.Count == 0 ? null : Dice.Looks.Pick(audioClips);

    private async Job PlayBgMusic()
    {
        await After(MusicDelay);
        // Read after the wait, so that music switched off during the first second does not start.
        if (!Vars.setting_MusicEnable.Value) return;
        musicAudioSource.Play();
        _isPlayBgMusic = true;
    }
}
