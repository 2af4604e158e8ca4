using Panels;
using Ui;

namespace Tendril.Content.Screens;

/// <summary>The screens of the main scene.</summary>
public sealed class MainScreens
{
    public required UiRoot Root { get; init; }
    public required LevelTransfer Transfer { get; init; }
    public IReadOnlyList<Label> StageLabels { get; init; } = [];
    public Panel? Home { get; init; }
    public Panel? InGame { get; init; }
    public Panel? Win { get; init; }
    public Panel? Lose { get; init; }
    public Panel? Tutorial { get; init; }
    public Panel? Damage { get; init; }

    public static MainScreens Build(Node parent)
    {
        var root = parent.AddChild("Screens");
        var overlay = root.AddChild(new Node("Transfer") { Active = false });
        overlay.Add(new UiRect());
        var image = overlay.Add(new Image());
        var transfer = overlay.Add(new LevelTransfer { titleImage = image, bgImage = image, subBgImage = image });
        return new MainScreens { Root = root.Add(new UiRoot()), Transfer = transfer };
    }
}
