namespace Tendril.Playtest.Lab;

/// <summary>The keys that went down since the last frame. The game itself has no use for any.</summary>
public sealed class Keyboard : Component
{
    private readonly HashSet<char> _pressed = [];

    public static bool WasPressed(char key) => World.Current.Get<Keyboard>()._pressed.Contains(key);

    public void Press(char key) => _pressed.Add(key);

    protected override void OnCreate() => World.Provide(this);

    protected override void OnAfterFrame() => _pressed.Clear();
}
