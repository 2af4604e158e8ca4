/*
 * Shows and hides a blade, plays its two slashes and animates its size. The scale recorded at
 * creation is the base for each resize and for the reset on hiding, so creation must come first.
 */
namespace Characters.Skins;

/// <summary>A blade that is drawn, swung twice and made to swell.</summary>
public sealed class ZavodSkin : SkinExtras
{
    private const float GrowTime = 0.2f;
    private const float ShrinkTime = 0.35f;

    public required Node blade;
    public required ParticleEffect slashFx1;
    public required ParticleEffect slashFx2;

    private Tween? _sizeTweener;
    private Vector3 _initBladeScale;

    public void HideBlade()
    {
        (blade.Active, blade.LocalScale) = (false, _initBladeScale);
        SwitchOff(slashFx1, slashFx2);
    }

    public void ShowBlade() => blade.Active = true;

    public void PlayFirstSlash() => slashFx1.SwitchOnAndPlay();

    public void PlaySecondSlash() => slashFx2.SwitchOnAndPlay();

    /// <summary>
    /// Doubles the recorded scale, not the current one, so repeated calls don't add up: a blade of
    /// scale 1 goes to 2 and stays there.
    /// </summary>
    public void IncreaseBladeSize() => Resize(2 * _initBladeScale, GrowTime);

    public void DecreaseBladeSize() => Resize(_initBladeScale, ShrinkTime).Eased(Ease.Linear);

    protected override void OnCreate() => _initBladeScale = blade.LocalScale;

    private Tween Resize(Vector3 scale, float duration)
    {
        // Only one resize may drive the scale; a second would pull against it.
        _sizeTweener?.Kill();
        return _sizeTweener = blade.ScaleTo(scale, duration);
    }
}
