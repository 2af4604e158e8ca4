/*
 * Translates one entry of a pose, such as a bone with its angles, into values in a sparse map of
 * channels. Read tries the settings of the whole body first, then has ReadParts match the name
 * against bones and limbs, on one side or both. Channels that no entry touches keep what earlier
 * layers put there, and Channels.Fill supplies neutral values for the rest. Entries are applied in
 * the order written, which matters where turning a bone releases a limb.
 */
using YamlDotNet.RepresentationModel;

namespace Tendril.Engine.Animation.Authoring;

/// <summary>Reads the entries of a file's poses into channels.</summary>
internal sealed class PoseReader(ClipFile file, Channels channels)
{
    private static readonly Dictionary<string, int> BodyNumbers = new()
    {
        ["turn"] = Channels.Turn,
        ["stretch"] = Channels.Stretch,
        ["size"] = Channels.Size,
        ["pin"] = Channels.Pin,
        ["reach"] = Channels.Reach,
    };

    private readonly Skeleton _skeleton = channels.Skeleton;

    public void Read(YamlNode key, YamlNode value, Dictionary<int, float> pose)
    {
        var name = file.Text(key);
        if (BodyNumbers.TryGetValue(name, out var channel)) pose[channel] = file.Number(value);
        else if (name == "spin") Set(pose, Channels.Spin, Angles(file.Numbers(value, 1, 3)));
        else if (name == "move") Set(pose, Channels.Move, Offset(value));
        else if (name == "hips") Set(pose, Channels.OfBone(0) + Channels.BoneMove, Offset(value));
        else if (!ReadParts(key, value, pose)) throw file.Error(key, $"there is no bone, limb or setting \"{name}\"");
    }

    private static void Set(Dictionary<int, float> pose, int channel, Vector3 value) =>
        (pose[channel], pose[channel + 1], pose[channel + 2]) = (value.X, value.Y, value.Z);

    /// <summary>
    /// A single number is the X angle, with Y and Z at zero.
    /// </summary>
    private static Vector3 Angles(ReadOnlySpan<float> numbers) =>
        numbers.Length == 1 ? new(numbers[0], 0, 0) : new(numbers);

    /// <summary>1 when a name means the part as written, −1 when it means its mirror image, or else 0.</summary>
    private static int SideMeant(string name, string part, int suffixLength)
    {
        // A full name is taken as written, even on the left.
        if (name == part) return 1;
        if (part.Length <= suffixLength || part[^1] is not ('L' or 'R' or 'M')) return 0;
        var stem = part[..^suffixLength];
        // A name without its side is written for the right and mirrored on the left: "Arm" gives 1
        // for "Arm_R" and −1 for "Arm_L". Trailing digits may be left out too, so "Spine" also
        // means "Spine1_M" and "Spine2_M".
        return name != stem && name != stem.TrimEnd([.. "0123456789"]) ? 0 : part[^1] == 'L' ? -1 : 1;
    }

    private bool ReadParts(YamlNode key, YamlNode value, Dictionary<int, float> pose)
    {
        var words = file.Text(key).Split('.', 2);
        var (name, aspect) = (words[0], words.ElementAtOrDefault(1));
        var bones = _skeleton.Bones.Select(bone => SideMeant(name, bone.Name, "_L".Length)).Index();
        var limbs = _skeleton.Limbs.Select(limb => SideMeant(name, limb.Name, "L".Length)).Index();
        // Count visits each match, where Any would stop at the first and leave the other side
        // unset.
        return bones.Count(bone => bone.Item != 0 && ReadBone(bone.Index, bone.Item, aspect, value, pose))
            + limbs.Count(limb => limb.Item != 0 && ReadLimb(limb.Index, limb.Item, aspect, value, pose)) > 0;
    }

    private bool ReadBone(int bone, int side, string? aspect, YamlNode value, Dictionary<int, float> pose)
    {
        var at = Channels.OfBone(bone);
        switch (aspect)
        {
            case null:
                // Mirroring across X keeps the X angle and negates the others, so 10, 20, 30
                // becomes 10, −20, −30 on the left.
                Set(pose, at + Channels.BoneAngles, Angles(file.Numbers(value, 1, 3)) * new Vector3(1, side, side));
                FreeLimbsOf(bone, pose);
                return true;
            case "move":
                Set(pose, at + Channels.BoneMove, Offset(value) * new Vector3(side, 1, 1));
                return true;
            case "size":
                var size = file.Numbers(value, 1, 3);
                Set(pose, at + Channels.BoneSize, size.Length == 1 ? new Vector3(size[0]) : new Vector3(size));
                return true;
            default:
                return false;
        }
    }

    private bool ReadLimb(int limb, int side, string? aspect, YamlNode value, Dictionary<int, float> pose)
    {
        var (at, mirror) = (channels.OfLimb(limb), new Vector3(side, 1, 1));
        if (aspect == "bend") Set(pose, at + Channels.Bend, new Vector3(file.Numbers(value, 3)).Normalized() * mirror);
        // A bend sets the direction alone and leaves open whether the limb is placed. Another
        // aspect matches nothing, which Read reports unless a bone accepts it.
        if (aspect is not null) return aspect == "bend";

        // Three numbers are a target. A fourth adds an X angle to aim by, and six give all three
        // angles. With three, the aim's weight is set to 0, which drops an aim taken over from an
        // earlier layer.
        var numbers = file.Numbers(value, 3, 4, 6);
        (pose[at + Channels.Placed], pose[at + Channels.Aimed]) = (1, numbers.Length > 3 ? 1 : 0);
        Set(pose, at + Channels.Target, Fitted(_skeleton.Limbs[limb], new Vector3(numbers) * mirror));
        if (numbers.Length > 3) Set(pose, at + Channels.Aim, Angles(numbers.AsSpan(3)) * new Vector3(1, side, side));
        return true;
    }

    // Turning an arm's own bones would do nothing while its hand stays placed, so it lets the hand go.
    private void FreeLimbsOf(int bone, Dictionary<int, float> pose)
    {
        // Frees a limb for its upper and middle bones, but not for the hand or foot itself. The 0
        // is written out because a missing channel would let an earlier layer's 1 through. A limb
        // placed further down in the same map is held again.
        for (var limb = 0; limb < _skeleton.Limbs.Count; limb++)
        {
            var middle = _skeleton[_skeleton.Limbs[limb].End].Parent;
            if (bone == middle || bone == _skeleton.Bones[middle].Parent)
                pose[channels.OfLimb(limb) + Channels.Placed] = 0;
        }
    }

    /// <summary>
    /// Shared offsets scale with the rest height of the first bone: at half the standard's height,
    /// a move of 0.2 becomes 0.1.
    /// </summary>
    private Vector3 Offset(YamlNode value) => new Vector3(file.Numbers(value, 3))
        * (file.IsShared ? _skeleton.Bones[0].Position.Y / Humanoid.Standard.Bones[0].Position.Y : 1);

    /// <summary>Fits a shared target: a hand's from its shoulder, a foot's from where it stands.</summary>
    private Vector3 Fitted(Limb limb, Vector3 target)
    {
        // A limb whose end the standard humanoid lacks has nothing to be measured against, so its
        // target stays as written.
        if (!file.IsShared || Humanoid.Standard.IndexOf(limb.End) < 0) return target;
        var (own, standard) = (Measure(_skeleton), Measure(Humanoid.Standard));
        // If the own arm measures 0.6 and the standard one 0.8, a target 0.4 from the standard
        // shoulder lands 0.3 from the own one.
        return own.Origin + (target - standard.Origin) * own.Length / standard.Length;

        (Vector3 Origin, float Length) Measure(Skeleton skeleton)
        {
            var end = skeleton[limb.End];
            var start = skeleton.Bones[skeleton.Bones[end.Parent].Parent];
            // The length is the straight distance from start to end at rest, not the sum of the
            // two bones.
            return (limb.IsLeg ? end.Position : start.Position, Vector3.Distance(start.Position, end.Position));
        }
    }
}
