namespace Tendril.Engine.Ui;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint of this graphic alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this graphic and of all below it, so that a widget fades as one.</summary>
    public float Alpha { get; set; } = 1;

    public UiRect Rect => field ??= Node.Get<UiRect>();

    /// <summary>Whether the graphic shows only outside the mask above it, instead of only inside.</summary>
    protected internal virtual bool InvertsMask => false;

    internal abstract void Draw(UiPainter painter, Color tint);
}
