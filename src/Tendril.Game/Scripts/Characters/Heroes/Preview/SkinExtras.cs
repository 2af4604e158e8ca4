using Managers;

namespace Characters.Skins;

/// <summary>The props and effects of one skin on the preview model, which its clips' events bring in.</summary>
public abstract class SkinExtras : Component
{
    /// <summary>The shop's flat pictures are silent, though the model goes on behind them.</summary>
    protected static bool IsHeard =>
        Vars.var_ShopShow3DModel.Value || Vars.var_CurrentPanel.Value == PanelName.SkinAlert;

    protected static void PlaySfx(IReadOnlyList<Sound> sounds, float volume = 1)
    {
        if (IsHeard) SoundManager.Instance.PlaySfx(sounds, volume);
    }

    protected static void Play(ParticleEffect effect, IReadOnlyList<Sound> sounds, float volume = 1)
    {
        effect.SwitchOnAndPlay();
        PlaySfx(sounds, volume);
    }

    protected static void Roar(ParticleEffect saliva)
    {
        saliva.SwitchOnAndPlay();
        if (IsHeard) SoundManager.Instance.PlaySfx(HeroSfx.Roar);
    }

    protected static void SwitchOff(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) part.Node.Active = false;
    }
}
