namespace Tendril.Content.Screens;

/// <summary>The ad that fills the window.</summary>
public static class AdCard
{
    public static Node Build(Action close)
    {
        var root = new Node("AdCard");
        root.Add(new UiRoot());
        var button = root.AddChild("Close");
        button.Add(new UiRect { Extent = new(200) });
        button.Add(new Image());
        button.Add(new Button()).Clicked += close;
        return root;
    }
}
