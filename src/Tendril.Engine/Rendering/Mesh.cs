namespace Tendril.Engine.Rendering;

/// <summary>A recipe for triangles that is run once, when they are first drawn. Worlds may share it.</summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private readonly Lazy<MeshData> _data = Backlog.Defer(recipe);

    /// <summary>The triangles. Rules never read them, so a headless game builds none.</summary>
    public MeshData Data => _data.Value;
}
