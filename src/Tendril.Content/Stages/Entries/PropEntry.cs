namespace Tendril.Content.Stages;

/// <summary>
/// The base of the kinds listed under <c>props</c>: scenery without outlines that takes no part in play.
/// </summary>
public abstract class PropEntry : Entry
{
    /// <summary>The point at which it is fixed, usually the middle of its foot.</summary>
    public required Vector2 At { get; init; }

    public float Scale { get; init; } = 1;

    internal void DrawOn(Sketch sketch, Theme theme) => Draw(sketch.At(At, Scale), theme.PropTones);

    /// <summary>Draws it about the origin.</summary>
    protected abstract void Draw(Sketch sketch, Tones tones);
}
