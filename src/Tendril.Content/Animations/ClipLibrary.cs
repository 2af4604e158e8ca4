using System.Collections.Concurrent;

namespace Tendril.Content.Animations;

/// <summary>The clip files of this folder, each read once for a skeleton.</summary>
public static class ClipLibrary
{
    private static readonly ConcurrentDictionary<(string File, Skeleton Skeleton), Lazy<ClipSet>> Sets = [];

    public static ClipSet Load(string file, Skeleton skeleton) =>
        Sets.GetOrAdd((file, skeleton), _ => new Lazy<ClipSet>(() => ClipSet.Read(file, skeleton, Open))).Value;

    /// <summary>Gives the rig's model an animator with the clips of a file.</summary>
    public static Animator Animate(this Rig rig, string file) =>
        rig.Model.Add(new Animator(rig, Load(file, rig.Skeleton)));

    private static string? Open(string file)
    {
        var stream = typeof(ClipLibrary).Assembly.GetManifestResourceStream($"Animations/{file}.yaml");
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
