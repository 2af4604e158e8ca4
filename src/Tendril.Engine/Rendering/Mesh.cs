namespace Tendril.Engine.Rendering;

/// <summary>A recipe for triangles that is run once, when they are first drawn. Worlds may share it.</summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private readonly Lazy<MeshData> _data = Backlog.Defer(recipe);
    private readonly bool _isPostponed = Backlog.IsPostponing;

    /// <summary>The triangles. Rules never read them, so a headless game builds none.</summary>
    public MeshData Data => _data.Value;

    /// <summary>A mesh made from this one's triangles, and no more urgent than this one.</summary>
    public Mesh Derive(Func<MeshData, MeshData> change) =>
        _isPostponed ? Backlog.Postpone(() => new Mesh(() => change(Data))) : new Mesh(() => change(Data));
}
