using Tendril.Desktop.Graphics;

namespace Tendril.Playtest.Gallery;

/// <summary>Photographs worlds with the game's own renderer, and notes what goes wrong in them.</summary>
public sealed class Studio(GlRenderer renderer) : IDisposable
{
    private static readonly Color Backcloth = Color.Hex(0xB07CA8);

    private readonly List<World> _worlds = [];
    private readonly HashSet<World> _watched = [];

    public GlRenderer Renderer => renderer;
    public HashSet<string> Faults { get; } = [];

    /// <summary>
    /// An empty world whose camera looks at a point and shows <paramref name="size"/> above and below it.
    /// </summary>
    public World NewWorld(int width, int height, float size, Vector2 center = default)
    {
        var world = new World { Display = { Width = width, Height = height } };
        _worlds.Add(world);
        Watch(world);
        world.Scenes.Root.AddChild("Camera", center.WithZ(-10)).Add(new Camera { Size = size, Background = Backcloth });
        return world;
    }

    public Picture Shoot(World world)
    {
        Watch(world);
        renderer.Draw(world);
        return new Picture(world.Display.Width, world.Display.Height, renderer.ReadPixels());
    }

    /// <summary>A row of shots, with some frames of the world stepped before each.</summary>
    public Picture Strip(World world, int shots, int framesApart) => Picture.Row(Film(world, shots, framesApart));

    /// <summary>Shots with some frames of the world stepped before each.</summary>
    public List<Picture> Film(World world, int shots, int framesApart)
    {
        Watch(world);
        var film = new List<Picture>();
        while (film.Count < shots)
        {
            for (var frame = 0; frame < framesApart; frame++) world.Step();
            film.Add(Shoot(world));
        }

        return film;
    }

    public void Dispose() => _worlds.ForEach(world => world.Dispose());

    private void Watch(World world)
    {
        if (!_watched.Add(world)) return;
        world.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Fault) Faults.Add(entry.Text);
        };
    }
}
