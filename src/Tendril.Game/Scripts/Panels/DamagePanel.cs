namespace Panels;

/// <summary>The flash when the hero is hit. Its node stays on; only its image comes and goes.</summary>
public sealed class DamagePanel : Panel
{
    private const float FadeTime = 2;

    public required Image damageImage;

    private Tween? _colorTweener;
    private Color _color;

    public override void Show()
    {
        damageImage.Node.Active = true;
        damageImage.Color = _color;
        _colorTweener?.Kill();
        _colorTweener = damageImage.ColorTo(_color.WithAlpha(0), FadeTime).InRealTime().OnComplete(Hide);
    }

    public override void Hide() => damageImage.Node.Active = false;

    protected override void OnCreate() => _color = damageImage.Color;
}
