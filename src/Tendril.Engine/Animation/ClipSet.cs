namespace Tendril.Engine.Animation;

/// <summary>The clips of one kind of character. It never changes, so all worlds share it.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, Clip> _byName;

    internal ClipSet(Skeleton skeleton, IReadOnlyList<Clip> clips)
    {
        (Skeleton, All) = (skeleton, clips);
        _byName = clips.ToDictionary(clip => clip.Name);
    }

    public Skeleton Skeleton { get; }

    /// <summary>In the order they were written. An animator starts in the first.</summary>
    public IReadOnlyList<Clip> All { get; }

    public Clip? Find(string name) => _byName.GetValueOrDefault(name);
}
