namespace Blocks;

/// <summary>A block with a looping sound.</summary>
public class AudioLoopBlock : Component
{
    public SoundSource? audioSource;

    /// <summary>Whether the block is doing what its sound stands for.</summary>
    protected virtual bool IsSounding => true;

    /// <summary>Switches the loop to match the block and the sound setting.</summary>
    public void PlaySfx() => audioSource?.Enabled = Vars.setting_SoundEnable.Value && IsSounding;

    // The settings are changed with the stage already standing behind the home screen.
    protected override void OnCreate() => Node.Listen(Events.event_SettingChange, PlaySfx);

    protected override void OnStart() => PlaySfx();
}
