namespace Tendril.Engine.Ui;

/// <summary>Starts the tweens of screens; each belongs to its subject's node.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        graphic.Node.Tween(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        graphic.Node.Tween(() => graphic.Color, value => graphic.Color = value, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        image.Node.Tween(() => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween SlideTo(this UiRect rect, Vector2 position, float duration) =>
        rect.Node.Tween(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration);

    /// <summary>Turns the node about z for ever, one turn in <paramref name="period"/> seconds.</summary>
    public static Tween Spin(this Node node, float period) =>
        node.Tween(0, 360, period, angle => node.LocalRotation = Rotations.About(Vector3.UnitZ, angle))
            .Eased(Ease.Linear)
            .Looped(Tween.Forever);
}
