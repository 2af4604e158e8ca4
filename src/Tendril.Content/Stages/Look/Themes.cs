/*
 * Matches stages to themes and turns each theme into what the managers use: a backdrop node or a
 * set of materials, with the first and last stage it serves. For picks the first theme whose range
 * holds the stage, and the first of all if none does.
 */
using Managers;
using Tendril.Content.Templates;

namespace Tendril.Content.Stages;

/// <summary>Every theme, in the order they are played.</summary>
public static class Themes
{
    private const float FarthestDepth = 60;
    private const float LayerGap = 4;

    private static readonly Theme[] All =
        [new RooftopTheme(), new DocksTheme(), new FoundryTheme(), new LaboratoryTheme(), new SpireTheme()];

    public static Theme For(int stage) =>
        Array.Find(All, theme => theme.FirstStage <= stage && stage <= theme.LastStage) ?? All[0];

    /// <summary>Puts every backdrop under <paramref name="parent"/>, switched off, and lists them.</summary>
    public static List<BgData> BuildBackdrops(Node parent) =>
        [.. All.Select(theme => new BgData(parent.AddChild(BuildBackdrop(theme)), theme.FirstStage, theme.LastStage))];

    public static List<WallBreakableData> BreakableMaterials() =>
    [
        .. All.Select(theme => new WallBreakableData(
            [.. theme.BreakableColors.Select(BreakableTemplates.Matt)], theme.FirstStage, theme.LastStage)),
    ];

    private static Node BuildBackdrop(Theme theme)
    {
        var backdrop = new Node(theme.GetType().Name) { Active = false };
        foreach (var (index, layer) in theme.Backdrop.Index())
        {
            // Layers are listed from the farthest, so they get depths 60, 56, 52 and so on, and
            // later ones stand in front.
            backdrop.AddChild(layer.Build(FarthestDepth - index * LayerGap));
        }
        return backdrop;
    }
}
