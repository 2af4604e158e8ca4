/*
 * Shows a second body on a node of an enemy and takes it off again; Bond grows it from nothing to
 * the scale that OnStart records, so OnStart has to run before the first Bond.
 */
namespace Characters;

/// <summary>A second, smaller body that can pop up on another point of a bonded enemy.</summary>
public sealed class VevevSubBondingForm : VevevClingingForm<VevevSubBondingForm>
{
    private const float GrowTime = 0.6f;

    private Vector3 _initScale;
    private Tween? _scaleTweener;

    public void Bond(Node? follow, bool flip)
    {
        if (follow is null)
        {
            UnBond();
            return;
        }

        Appear(follow);
        Flip(flip);
        cachedTransform.LocalScale = Vector3.Zero;
        // Two tweens would pull at the same scale, so a running one is ended first.
        _scaleTweener?.Kill();
        _scaleTweener = cachedTransform.ScaleTo(_initScale, GrowTime).Eased(Ease.OutBack);
    }

    public void UnBond()
    {
        Hide();
        _scaleTweener?.Kill();
    }

    public override void Flip(bool value) =>
        cachedTransform.Angles = (isFlip = value) ? new Vector3(180, 180, -90) : Vector3.Zero;

    protected override void OnStart()
    {
        base.OnStart();
        _initScale = cachedTransform.LocalScale;
    }
}
