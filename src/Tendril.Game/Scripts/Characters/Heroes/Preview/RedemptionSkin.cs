/*
 * Plays a skin's show in separate steps: charge, arm effects, an explosion with a shake, then a
 * pair of scratches. The methods remember nothing between calls, so the order is the caller's.
 * Effects are switched on in any case; the base class withholds only the sounds, when the preview
 * is not to be heard.
 */
using Blocks;

namespace Characters.Skins;

/// <summary>A charge that gathers in the chest and the arms, bursts, and ends in two scratches.</summary>
public sealed class RedemptionSkin : SkinExtras
{
    private const float Volume = 0.8f;
    private const float MainChargeVolume = 0.7f;
    private const float Shake = 0.1f;

    public required ParticleEffect chargeFx;
    public required ParticleEffect leftArmFx;
    public required ParticleEffect rightArmFx;
    public required ParticleEffect explosionFx;
    public required ShakeObject shakeObject;
    public required ParticleEffect leftScratchFx;
    public required ParticleEffect rightScratchFx;
    public Sound[] mainChargeSfx = [];
    public Sound[] armChargeSfx = [];
    public Sound[] explosionSfx = [];
    public Sound[] scratchSfx = [];

    public void HideFx() => SwitchOff(chargeFx, leftArmFx, rightArmFx, explosionFx, leftScratchFx, rightScratchFx);

    public void PlayChargeFx() => chargeFx.SwitchOnAndPlay();

    public void PlayLeftArmFx() => Play(leftArmFx, armChargeSfx, Volume);

    public void PlayRightArmFx() => Play(rightArmFx, armChargeSfx, Volume);

    public void PlayArmChargeSfx() => PlaySfx(armChargeSfx, Volume);

    public void PlayMainChargeSfx() => PlaySfx(mainChargeSfx, MainChargeVolume);

    public void PlayExplosionFx()
    {
        Play(explosionFx, explosionSfx, Volume);
        shakeObject.shakeDuration = Shake;
    }

    public void ShowScratch()
    {
        // Both scratches share one sound request, made with the right one at the default volume of
        // 1 instead of 0.8.
        leftScratchFx.SwitchOnAndPlay();
        Play(rightScratchFx, scratchSfx);
    }
}
