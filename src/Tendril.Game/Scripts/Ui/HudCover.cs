namespace Ui;

/// <summary>
/// What the heads-up layer covers of the view, in shares of it: the row along the top, and the skill buttons in the
/// bottom corners. The in-game screen works it out from its own layout.
/// </summary>
/// <param name="RowDepth">How far down the row's plates reach, as a share of the view's height.</param>
/// <param name="IconDepth">How far down the icons that stand out of the row reach.</param>
/// <param name="ButtonWidth">How far in from its side each skill button reaches, as a share of the view's width.</param>
/// <param name="ButtonHeight">How far up the skill buttons reach, as a share of the view's height.</param>
public readonly record struct HudCover(float RowDepth, float IconDepth, float ButtonWidth, float ButtonHeight)
{
    /// <summary>What a mark that must be seen whole keeps off: the row with its icons, and the buttons.</summary>
    public ViewCover Marks => new(IconDepth, ButtonWidth, ButtonHeight);
}
