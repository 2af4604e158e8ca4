/*
 * Builds clips by reading a file's includes first, then its omissions, its poses and at last its
 * clips. The recursion shares the named poses and the list of files read, so a file can use the
 * poses of those it includes. ReadPose gathers each pose as a sparse map from channel to value,
 * with PoseReader handling the single entries. ReadClip fills these maps out into whole rows for a
 * Timeline, which is baked later, when the clip asks for a facing.
 */
using YamlDotNet.RepresentationModel;

namespace Tendril.Engine.Animation.Authoring;

/// <summary>Reads a file of poses and clips, with the files that it includes, for one skeleton.</summary>
internal sealed class ClipReader(Skeleton skeleton, Func<string, string?> open)
{
    private static readonly Dictionary<string, Easing> Eases = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InCubic,
        ["out"] = Ease.OutCubic,
        ["inout"] = Ease.InOutSine,
        ["back"] = Ease.OutBack,
        ["step"] = t => t < 1 ? 0 : 1,
    };

    private readonly Channels _channels = new(skeleton);
    /// <summary>
    /// "rest" sets no channel, yet naming it still starts a fresh pose. A key that says just "rest"
    /// therefore goes back to neutral values instead of keeping the previous key's.
    /// </summary>
    private readonly Dictionary<string, Dictionary<int, float>> _poses = new() { ["rest"] = [] };
    private readonly HashSet<string> _filesRead = [];

    /// <summary>
    /// The file's own clips, then the included ones that it neither replaces nor omits; null without the file.
    /// </summary>
    public List<Clip>? Read(string name)
    {
        // The name is noted before the file is opened, so files that include each other come to an
        // end, and a file included twice gives its clips once. The empty list keeps this apart
        // from a missing file, which is null.
        if (!_filesRead.Add(name)) return [];
        if (open(name) is not { } text) return null;
        var file = new ClipFile(name, text);
        // The list is built at once because reading the included files also fills in the poses
        // that this file may name.
        var included = ClipFile.Items(file["include"])
            .SelectMany(other => Read(file.Text(other)) ?? throw file.Error(other, $"there is no file \"{other}\""))
            .ToList();
        foreach (var omitted in ClipFile.Items(file["omit"]))
        {
            if (included.RemoveAll(clip => clip.Name == file.Text(omitted)) == 0)
                throw file.Error(omitted, $"no included file has a clip \"{omitted}\"");
        }

        foreach (var (key, value) in file.Entries(file["poses"]))
        {
            // Poses and eases are named in the same string of words, where an ease would hide a
            // pose of its name.
            if (Eases.ContainsKey(file.Text(key))) throw file.Error(key, $"\"{key}\" is the name of an ease");
            _poses[file.Text(key)] = ReadPose(file, value, []).Pose;
        }

        var own = file.Entries(file["clips"]).Select(clip => ReadClip(file, clip.Key, clip.Value));
        // The first clip of a name is kept, so own clips come before included ones, and earlier
        // includes before later ones.
        return [.. own.Concat(included).DistinctBy(clip => clip.Name)];
    }

    private Clip ReadClip(ClipFile file, YamlNode name, YamlNode body)
    {
        var (loops, mirrors) = (false, file.Mirrors);
        var (keys, events, pose) = (new List<Key>(), new List<ClipEvent>(), new Dictionary<int, float>());
        foreach (var (key, value) in file.Entries(body))
        {
            if (file.Text(key) == "loop") loops = file.Flag(value);
            else if (file.Text(key) == "mirror") mirrors = file.Flag(value);
            else ReadKey(key, value);
        }

        if (keys.Count < 2 || keys[0].Time != 0) throw file.Error(name, "a clip needs a key at 0 and a later one");
        var timeline = new Timeline(_channels, keys, loops);
        // The animator raises events up to the clip's length, so a later one would never be
        // reached.
        if (events.Any(moment => moment.Time > timeline.Length))
            throw file.Error(name, "an event comes after the last key");
        return new Clip(file.Text(name), timeline.Length, loops, events, facing => timeline.Bake(facing, mirrors))
        {
            Mirrors = mirrors,
        };

        void ReadKey(YamlNode key, YamlNode value)
        {
            var time = file.Number(key);
            if (keys.Count > 0 && time <= keys[^1].Time) throw file.Error(key, "keys must be in order of time");
            // Events are taken out before the pose is read, or "event" would be looked up as a
            // bone. An entry with nothing else makes no key, so it leaves the motion around it
            // alone.
            if (value is YamlMappingNode { Children: var entries } && entries.TryGetValue("event", out var names))
            {
                events.AddRange(ClipFile.Items(names).Select(eventName => new ClipEvent(time, file.Text(eventName))));
                entries.Remove("event");
                if (entries.Count == 0) return;
            }

            (pose, var ease) = ReadPose(file, value, pose);
            // The pose is carried on to the next key: if the key at 0 bends a knee and the one at
            // 0.5 names just an arm, the knee stays bent.
            keys.Add(new Key(time, _channels.Fill(pose, file.Turn), ease));
        }
    }

    /// <summary>Lays the entries over the named poses or, if there are none, over the previous one.</summary>
    private (Dictionary<int, float> Pose, Easing? Ease) ReadPose(
        ClipFile file, YamlNode node, Dictionary<int, float> previous)
    {
        var entries = node is YamlScalarNode ? [new("pose", node)] : file.Entries(node).ToList();
        var (pose, ease) = (default(Dictionary<int, float>), default(Easing));
        foreach (var (_, words) in entries.Where(NamesPosesOrEase))
        {
            // Later words win: "crouch aim out" lays aim over crouch and eases with "out".
            foreach (var word in file.Text(words).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (Eases.TryGetValue(word, out var named)) ease = named;
                else if (_poses.TryGetValue(word, out var layer)) LayOver(pose ??= [], layer);
                else throw file.Error(words, $"there is no pose or ease \"{word}\"");
            }
        }

        // Without a named pose, an entry that gives just an ease holds the previous key's pose.
        pose ??= new Dictionary<int, float>(previous);
        var reader = new PoseReader(file, _channels);
        // Single entries come last, so they override the named poses wherever they stand in the
        // map.
        foreach (var (key, value) in entries.Where(entry => !NamesPosesOrEase(entry))) reader.Read(key, value, pose);
        return (pose, ease);

        bool NamesPosesOrEase(KeyValuePair<YamlNode, YamlNode> entry) => file.Text(entry.Key) is "pose" or "ease";
    }

    private static void LayOver(Dictionary<int, float> pose, Dictionary<int, float> layer)
    {
        foreach (var (channel, value) in layer) pose[channel] = value;
    }
}
