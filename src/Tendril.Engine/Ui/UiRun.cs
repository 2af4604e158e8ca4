namespace Tendril.Engine.Ui;

/// <summary>Consecutive triangles of a <see cref="UiBatch"/> that are drawn alike, starting at a vertex.</summary>
public readonly record struct UiRun(int First, int Count, Texture? Texture, MaskRole Mask, bool InWorld);
