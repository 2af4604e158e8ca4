namespace Characters.Skins;

/// <summary>Horns that grow during the skin's show.</summary>
public sealed class FallenSkin : SkinExtras
{
    public required HeroSkin heroSkin;
    public required Node horn;
    public ParticleEffect[] effects = [];
    public Sound[] showHornSfx = [];
    public Sound[] landingSfx = [];

    /// <summary>They stay on the upgrade screen and in the offer, if those show this skin.</summary>
    public void HideHorns()
    {
        SwitchOff(effects);
        horn.Active = Vars.var_CurrentPanel.Value switch
        {
            PanelName.UpgradeStat => Vars.game_CurrentSkinId.Value == heroSkin.id,
            PanelName.SkinAlert => Vars.var_SkinAlertSkinId.Value == heroSkin.id,
            _ => false,
        };
    }

    public void ShowHorns()
    {
        horn.Active = true;
        foreach (var effect in effects) effect.SwitchOnAndPlay();
        PlaySfx(showHornSfx);
    }

    public void PlayLandingSfx() => PlaySfx(landingSfx);
}
