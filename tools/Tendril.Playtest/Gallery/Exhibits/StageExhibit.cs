using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Playtest.Gallery.Exhibits;

/// <summary>Every stage whole, and one in play on the squattest, the usual and the tallest screen.</summary>
public sealed class StageExhibit : IExhibit
{
    /// <summary>The scale of the usual window, 540 by 960, whose camera shows 5.5 units above and below.</summary>
    private const int PixelsPerUnit = 88;

    private const float WindowCameraSize = 5.5f;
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

        // Outlines are as thick as the camera is tall, so the stage is shot in windows of the usual height.
        var (width, height) = ((int)(view.Size.X * PixelsPerUnit), (int)(view.Size.Y * PixelsPerUnit));
        var window = (int)(2 * WindowCameraSize * PixelsPerUnit);
        (display.Width, display.Height, camera.Size) = (width, window, WindowCameraSize);
        camera.Node.Position = view.Center.WithZ(camera.Node.Position.Z);
        game.Step(SettlingFrames);
        var strips = new List<Picture>();
        for (var above = 0; above < height; above += window)
        {
            // Each window stays within the stage's view, as the real camera does, and gives the rows it adds.
            var middle = height < window
                ? view.Center.Y
                : MathF.Max(view.Max.Y - (above + window / 2f) / PixelsPerUnit, view.Min.Y + WindowCameraSize);
            camera.Node.Position = new Vector3(view.Center.X, middle, camera.Node.Position.Z);

            // A frame lets the backdrop catch up with the camera.
            game.Step();
            var shot = studio.Shoot(game.World);
            var part = Math.Min(window, height - above);
            var skipped = above - (view.Max.Y - middle) * PixelsPerUnit + window / 2f;
            strips.Add(shot.Around(new Vector2(width / 2f, window - skipped - part / 2f), width, part));
        }

        return Picture.Joined(strips);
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
