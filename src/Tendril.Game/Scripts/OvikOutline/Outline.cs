namespace OvikOutline;

/// <summary>Draws a line around its renderers.</summary>
public abstract class Outline : Component
{
    /// <summary>Shows the game's black outline, at the given width unless one is authored.</summary>
    public void UseBlack(float defaultWidth = 3) { }
}
