using Managers;
using Tendril.Content;
using Tendril.Content.Templates;
using Tendril.Services;

namespace Tendril.Desktop.Hosting;

/// <summary>Starts a throwaway game on a spare core while the window opens, so that the real one starts warm.</summary>
public static class Rehearsal
{
    private const int MostFrames = 2 * Clock.FramesPerSecond;

    /// <summary>Leaves the code compiled, the clips read and the meshes that all worlds share under way.</summary>
    public static void Run(Workshop workshop)
    {
        workshop.Order(() => PreviewTemplate.Clips());
        var backlog = new Backlog();
        using var game = new TendrilGame(seed: 0, new MemoryFolder(), new GameServices { Backlog = backlog });
        workshop.Order(backlog);
        for (var frame = 0; frame < MostFrames && game.World.Find<LevelManager>() is not { levelLoaded: true }; frame++)
        {
            game.Step();
            workshop.Order(backlog);
        }
    }
}
