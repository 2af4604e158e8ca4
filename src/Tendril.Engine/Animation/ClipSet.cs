using Tendril.Engine.Animation.Authoring;

namespace Tendril.Engine.Animation;

/// <summary>The clips of one kind of character. It never changes, so all worlds share it.</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, Clip> _byName;

    private ClipSet(string name, Skeleton skeleton, IReadOnlyList<Clip> clips)
    {
        (Name, Skeleton, All) = (name, skeleton, clips);
        _byName = clips.ToDictionary(clip => clip.Name);
    }

    /// <summary>The file that it was read from.</summary>
    public string Name { get; }

    public Skeleton Skeleton { get; }

    /// <summary>In the order they were written. An animator starts in the first.</summary>
    public IReadOnlyList<Clip> All { get; }

    /// <summary>Reads the file of that name and its includes, whose texts <paramref name="open"/> gives.</summary>
    /// <exception cref="InvalidDataException">A mistake in a file, with its name and line.</exception>
    public static ClipSet Read(string name, Skeleton skeleton, Func<string, string?> open) =>
        new ClipReader(skeleton, open).Read(name) is { Count: > 0 } clips
            ? new ClipSet(name, skeleton, clips)
            : throw new InvalidDataException($"{name}.yaml is missing or has no clips.");

    public Clip? Find(string name) => _byName.GetValueOrDefault(name);
}
