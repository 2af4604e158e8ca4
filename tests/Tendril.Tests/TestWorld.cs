namespace Tendril.Tests;

/// <summary>A bare world on a manual clock, whose steps fail the test when game code throws.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(int seed = 0)
    {
        World = new World(seed);
        World.Log.Written += Log.Add;
    }

    public World World { get; }
    public List<LogEntry> Log { get; } = [];

    public Node Spawn(string name = "node", Vector3 position = default) => World.Scenes.Root.AddChild(name, position);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++) World.Step();
        Assert.Empty(Log.Where(entry => entry.Level == LogLevel.Fault).Select(entry => entry.Text).ToList());
    }

    public void StepSeconds(float realSeconds) => Step((int)MathF.Round(realSeconds * Clock.FramesPerSecond));

    public void Dispose() => World.Dispose();
}
