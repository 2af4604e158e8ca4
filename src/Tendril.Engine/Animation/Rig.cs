namespace Tendril.Engine.Animation;

/// <summary>One character's bones: the nodes made from a skeleton.</summary>
public sealed class Rig
{
    private readonly Node[] _bones;
    private readonly List<(Node Grip, Node Anchor)> _grips = [];

    internal Rig(Skeleton skeleton, Node model)
    {
        (Skeleton, Model) = (skeleton, model);
        Stance = model.AddChild("Stance");
        _bones = new Node[skeleton.Bones.Count];
        for (var index = 0; index < _bones.Length; index++)
        {
            var bone = skeleton.Bones[index];
            _bones[index] = (bone.Parent < 0 ? Stance : _bones[bone.Parent]).AddChild(bone.Name);
            skeleton.RestOf(index).ApplyTo(_bones[index]);
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>The node that the rig was built under. Clips leave it alone.</summary>
    public Node Model { get; }

    /// <summary>Between the model and the root bone: turns to the viewer, spins and squashes the whole body.</summary>
    public Node Stance { get; }

    /// <summary>In the skeleton's order.</summary>
    public IReadOnlyList<Node> Bones => _bones;

    public Node this[string bone] => _bones[Skeleton.IndexOf(Skeleton[bone].Name)];

    /// <summary>Makes a node that rides on a bone, from a point in the model as it is sculpted.</summary>
    public Node Anchor(string name, string bone, Vector3 inModel)
    {
        var rest = Skeleton[bone];
        var offset = Vector3.Transform(inModel - rest.Position, Quaternion.Conjugate(rest.Rotation));
        return this[bone].AddChild(name, offset);
    }

    /// <summary>Makes a node that follows an anchor unsquashed, so what it carries keeps its shape.</summary>
    public Node Grip(Node anchor)
    {
        var grip = Model.AddChild($"{anchor.Name} Grip");
        _grips.Add((grip, anchor));
        PlaceGrips();
        return grip;
    }

    /// <summary>Holds a moment of a clip. It needs no world, so a recipe may pose a rig of its own.</summary>
    public void Strike(Clip clip, float time)
    {
        var pose = new BonePose[_bones.Length + 1];
        clip.Sample(time, Model.Forward.X, pose);
        Apply(pose);
    }

    internal void Apply(ReadOnlySpan<BonePose> pose)
    {
        pose[^1].ApplyTo(Stance);
        for (var bone = 0; bone < _bones.Length; bone++) pose[bone].ApplyTo(_bones[bone]);
        PlaceGrips();
    }

    private void PlaceGrips()
    {
        foreach (var (grip, anchor) in _grips) (grip.Position, grip.Rotation) = (anchor.Position, anchor.Rotation);
    }
}
