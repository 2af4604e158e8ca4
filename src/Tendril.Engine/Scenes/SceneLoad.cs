namespace Tendril.Engine.Scenes;

/// <summary>A scene that is loading behind the open one.</summary>
public sealed class SceneLoad(string path)
{
    public string Path { get; } = path;

    /// <summary>While false, the loaded scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Node? Content { get; set; }
}
