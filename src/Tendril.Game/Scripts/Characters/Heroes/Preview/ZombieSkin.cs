/*
 * Switches a skin's drool, bites and drones on as separate steps, and hides them together; sounds
 * go through the base class, which may silence them.
 */
namespace Characters.Skins;

/// <summary>Drool, and drones that fly in to be bitten.</summary>
public sealed class ZombieSkin : SkinExtras
{
    private const float BiteVolume = 0.6f;

    public required ParticleEffect salivaFx;
    public Drone[] drones = [];
    public required ParticleEffect droneExplosionFx;
    public Sound[] droneExplosionSfx = [];
    public Sound[] bitesSfx = [];

    public void Hide() => SwitchOff([salivaFx, droneExplosionFx, .. drones]);

    public void ShowSaliva() => Roar(salivaFx);

    public void PlayBiteSfx() => PlaySfx(bitesSfx, BiteVolume);

    public void OnUnlock()
    {
        // Nothing waits for the drones: each is started and left to finish by itself.
        foreach (var drone in drones) drone.PlayAndHide().Forget();
    }

    public void PlayDroneExplosion() => Play(droneExplosionFx, droneExplosionSfx);
}
