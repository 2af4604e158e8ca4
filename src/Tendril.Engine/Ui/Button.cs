namespace Tendril.Engine.Ui;

/// <summary>A rectangle that is clicked by a press and a release inside it.</summary>
public sealed class Button : Component
{
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.92f);
    private static readonly Color DisabledTint = new(0.58f, 0.58f, 0.66f);

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The button's own picture, whose fade takes its caption along.</summary>
    public Image Image => Node.Get<Image>();

    /// <summary>The part that sinks by <see cref="Travel"/> under the finger.</summary>
    public Node? Cap { get; init; }

    public float Travel { get; init; }

    public bool IsPressed
    {
        get;
        internal set
        {
            if (field == value) return;
            field = value;
            Cap?.LocalPosition += Vector3.UnitY * (value ? -Travel : Travel);
        }
    }

    internal Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    internal void Click()
    {
        if (IsLive && Interactable) Clicked?.Invoke();
    }

    protected override void OnCreate() => Node.Get<UiRect>().CatchesPointer = true;
}
