namespace Characters.Skins;

/// <summary>The spray of a skin that roars in its show.</summary>
public sealed class SalivaFx : SkinExtras
{
    public required ParticleEffect salivaFx;

    public void HideFx() => SwitchOff(salivaFx);

    public void PlaySalivaFx() => Roar(salivaFx);
}
