namespace Tendril.Engine.Animation;

/// <summary>
/// The named bones of a kind of model, which stands on its origin and faces +z with its right side at +x.
/// A skeleton never changes: each <c>With</c> gives a larger one.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Limb[] _limbs;

    /// <summary>Starts a skeleton with its root bone, which whole-body spins turn about.</summary>
    public Skeleton(string root, Vector3 position)
        : this([new Bone(root, -1, position, Quaternion.Identity)], [])
    {
    }

    private Skeleton(Bone[] bones, Limb[] limbs) => (_bones, _limbs) = (bones, limbs);

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyList<Limb> Limbs => _limbs;

    public Bone this[string name] => IndexOf(name) is var index and >= 0
        ? _bones[index]
        : throw new ArgumentException($"The skeleton has no bone \"{name}\".", nameof(name));

    /// <summary>The bone's index, or −1.</summary>
    public int IndexOf(string name) => Array.FindIndex(_bones, bone => bone.Name == name);

    /// <summary>Adds a bone at a position in the model, with its parent's axes unless it is given a roll.</summary>
    public Skeleton With(string name, string parent, Vector3 position, float roll = 0)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"There is a bone \"{name}\" already.", nameof(name));
        var rotation = this[parent].Rotation * Rotations.About(Vector3.UnitZ, roll);
        return new Skeleton([.. _bones, new Bone(name, IndexOf(parent), position, rotation)], _limbs);
    }

    /// <summary>Adds <c>name_R</c> and, opposite, <c>name_L</c>. A parent without a suffix is a pair too.</summary>
    public Skeleton WithPair(string name, string parent, Vector3 right, float roll = 0)
    {
        var shared = IndexOf(parent) >= 0;
        return With($"{name}_L", shared ? parent : $"{parent}_L", right with { X = -right.X }, -roll)
            .With($"{name}_R", shared ? parent : $"{parent}_R", right, roll);
    }

    /// <summary>Adds <c>name1_M</c>, <c>name2_M</c> and so on, each the child of the one before.</summary>
    public Skeleton WithChain(string name, string parent, params Vector3[] positions)
    {
        var skeleton = this;
        for (var link = 1; link <= positions.Length; link++)
        {
            var before = link == 1 ? parent : $"{name}{link - 1}_M";
            skeleton = skeleton.With($"{name}{link}_M", before, positions[link - 1]);
        }

        return skeleton;
    }

    public Skeleton WithLimb(Limb limb) => this[limb.End].Parent > 0
        ? new Skeleton(_bones, [.. _limbs, limb])
        : throw new ArgumentException($"\"{limb.End}\" needs two bones above it.", nameof(limb));

    /// <summary>Makes the bones as nodes under a character's model node, in the sculpted pose.</summary>
    public Rig Build(Node model) => new(this, model);

    /// <summary>A bone within its parent, as sculpted.</summary>
    internal BonePose RestOf(int index)
    {
        var bone = _bones[index];
        if (bone.Parent < 0) return new BonePose(bone.Position, bone.Rotation, Vector3.One);
        var parent = _bones[bone.Parent];
        var unturn = Quaternion.Conjugate(parent.Rotation);
        var offset = Vector3.Transform(bone.Position - parent.Position, unturn);
        return new BonePose(offset, unturn * bone.Rotation, Vector3.One);
    }

    /// <summary>The other bone of a pair; a bone in the middle is its own twin.</summary>
    internal int TwinOf(int index) => IndexOf(Bone.TwinName(_bones[index].Name)) is var twin and >= 0 ? twin : index;
}
