namespace Tendril.Engine.Animation;

/// <summary>Turns a row of bones on top of the pose that the clips gave them.</summary>
public abstract class BoneSolver : Component
{
    private (Quaternion Given, Quaternion Solved)[] _last = [];

    /// <summary>The bones to turn, parents first.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>From 0, which leaves the pose alone, to 1.</summary>
    public float Weight { get; set; } = 1;

    protected override void OnCreate()
    {
        _last = new (Quaternion, Quaternion)[Bones.Count];
        World.Shared<SolverSystem>();
    }

    internal void Run()
    {
        for (var index = 0; index < _last.Length; index++)
        {
            // A bone that no clip has posed since would otherwise be turned further every frame.
            if (Bones[index].LocalRotation == _last[index].Solved) Bones[index].LocalRotation = _last[index].Given;
            _last[index].Given = Bones[index].LocalRotation;
        }

        var weight = Math.Clamp(Weight, 0, 1);
        if (weight > 0) Solve();
        for (var index = 0; index < _last.Length; index++)
        {
            var bone = Bones[index];
            if (weight < 1) bone.LocalRotation = Quaternion.Slerp(_last[index].Given, bone.LocalRotation, weight);
            _last[index].Solved = bone.LocalRotation;
        }
    }

    private protected abstract void Solve();
}
