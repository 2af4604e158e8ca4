namespace Tendril.Content.Screens;

/// <summary>The loading panel.</summary>
public sealed record LoadingScreen(Node Root, Node Panel, Image Container, Image Bar, Label Text)
{
    public static LoadingScreen Build()
    {
        var root = new Node("LoadingScreen");
        var panel = root.AddChild("Panel");
        var bar = panel.AddChild("Bar").Add(new Image());
        return new(root, panel, bar, bar, new Label { Typeface = null! });
    }
}
