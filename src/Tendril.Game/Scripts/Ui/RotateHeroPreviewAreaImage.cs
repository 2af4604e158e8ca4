using Managers;

namespace Ui;

/// <summary>The area in which a sideways drag turns the preview model.</summary>
public sealed class RotateHeroPreviewAreaImage : Component, IDragListener
{
    /// <summary>Degrees for each pixel.</summary>
    public float sensitivity = 1;

    public void OnDrag(Vector2 movement)
    {
        if (CharacterManager.Instance.heroPreview is not { allowRotate: true } preview) return;
        preview.Node.Rotate(Vector3.UnitY * -sensitivity * movement.X);
    }
}
