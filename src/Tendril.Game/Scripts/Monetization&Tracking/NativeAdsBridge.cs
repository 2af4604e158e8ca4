/// <summary>The receiver through which an advertising plugin writes to the game's log.</summary>
public sealed class NativeAdsBridge : Component
{
    public static NativeAdsBridge? instance => World.Current.Find<NativeAdsBridge>();

    public static NativeAdsBridge Initiate()
    {
        var world = World.Current;
        var node = world.Scenes.Root.AddChild(nameof(NativeAdsBridge));
        world.Scenes.KeepAcrossScenes(node);
        return world.Provide(node.Add(new NativeAdsBridge()));
    }

    /// <summary>Takes a message by the name of its method. No name but these three reaches any code.</summary>
    public void Receive(string method, string message)
    {
        if (method == nameof(Log)) Log(message);
        else if (method == nameof(LogWarning)) LogWarning(message);
        else if (method == nameof(LogError)) LogError(message);
    }

    private void Log(string message) => World.Log.Write(LogLevel.Info, OutsideText.Escaped(message));

    private void LogWarning(string message) => World.Log.Write(LogLevel.Warning, OutsideText.Escaped(message));

    private void LogError(string message) => World.Log.Write(LogLevel.Error, OutsideText.Escaped(message));
}
