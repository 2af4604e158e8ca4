using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Campaign;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>
/// Each stage as the test player wins it, on the usual window at its real size: what a player sees of clinging,
/// effects and the HUD, which a picture of the whole stage hides.
/// </summary>
public sealed class PlayExhibit : IExhibit
{
    private const int Pictures = 6;
    private const int Columns = 3;
    private const int FramesApart = 15;

    public IEnumerable<Shot> Shots =>
        StageLibrary.Ids.Select(id => new Shot($"play-{id:00}", studio => Film(studio, id)));

    private static Picture Film(Studio studio, int id)
    {
        using var run = new CampaignRun(seed: 1, id);
        var (film, frame, filming) = (new List<Picture>(), 0, true);
        run.Game.Stepped += () =>
        {
            if (filming && GameManager.Instance is { startLevel: true } && ++frame % FramesApart == 0)
                film.Add(studio.Shoot(run.Game.World).Labelled($"{frame / 60f:0.0} S"));
        };
        run.PlayStage();

        // The last kill's close-up comes after the win.
        run.Game.StepSeconds(1.5f);
        filming = false;
        if (film.Count == 0) throw new InvalidOperationException($"Stage {id} was never seen in play.");
        var evenlyApart = Enumerable.Range(0, Pictures).Select(i => film[i * (film.Count - 1) / (Pictures - 1)]);
        return Picture.Sheet(Columns, evenlyApart);
    }
}
