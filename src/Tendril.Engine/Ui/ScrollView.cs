namespace Tendril.Engine.Ui;

/// <summary>A window on a wider rectangle that is dragged sideways.</summary>
public sealed class ScrollView : Component, IDragListener
{
    /// <summary>The child that scrolls.</summary>
    public required UiRect Content { get; init; }

    /// <summary>0 with the content's left end in view, 1 with its right end.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    private float Range => MathF.Max(0, Content.Size.X - Node.Get<UiRect>().Size.X);

    public void OnDrag(Vector2 movement)
    {
        if (Range > 0) Value -= movement.X / Node.Scale.X / Range;
    }

    protected override void OnCreate()
    {
        Node.Get<UiRect>().CatchesPointer = true;
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0, 0.5f);
    }

    protected internal override void OnAfterFrame() =>
        Content.AnchoredPosition = Content.AnchoredPosition with { X = -Value * Range };
}
