using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every stage whole, and one in play on the squattest, the usual and the tallest screen.</summary>
public sealed class StageExhibit : IExhibit
{
    private const int PixelsPerUnit = 88;
    private const int ShapeHeight = 840;
    private const int SettlingFrames = 30;

    private static readonly int[] ShapeWidths = [ShapeHeight * 3 / 4, ShapeHeight * 9 / 16, ShapeHeight * 9 / 21];

    public IEnumerable<Shot> Shots =>
    [
        .. StageLibrary.Ids.Select(id => new Shot($"stage-{id:00}", studio => Whole(studio, id))),
        new("stage-views", studio => Picture.Row([.. ShapeWidths.Select(width => InPlay(studio, 2, width))])),
    ];

    private static GameSetup At(int id) =>
        new() { Record = new GameData { CloseTutorial = true, CurrentLevelId = id } };

    private static Picture Whole(Studio studio, int id)
    {
        using var game = GameDriver.Start(At(id));
        var (view, camera, display) = (StageLibrary.Plan(id).View, Camera.Main!, game.World.Display);
        foreach (var root in game.World.Live<UiRoot>()) root.Node.Active = root.InWorld;
        camera.Node.Get<CameraDirector>().Enabled = false;
        (display.Width, display.Height) = ((int)(view.Size.X * PixelsPerUnit), (int)(view.Size.Y * PixelsPerUnit));
        (camera.Node.Position, camera.Size) = (view.Center.WithZ(camera.Node.Position.Z), view.Size.Y / 2);
        game.Step(SettlingFrames);
        return studio.Shoot(game.World);
    }

    private static Picture InPlay(Studio studio, int id, int width)
    {
        using var game = new GameDriver(At(id));
        (game.World.Display.Width, game.World.Display.Height) = (width, ShapeHeight);
        game.Play();
        game.Step(SettlingFrames);
        return studio.Shoot(game.World);
    }
}
