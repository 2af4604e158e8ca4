namespace Tendril.Engine.Animation;

/// <summary>A solver that points something at a target, sharing the turn out among its bones.</summary>
public abstract class PointingSolver : BoneSolver
{
    public Node? Target { get; set; }

    /// <summary>The direction that is pointed, in the pointing node's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    /// <summary>Gives each bone an equal part of the turn that is left, so the last one completes it.</summary>
    private protected void Point(Node pointer, Vector3 direction)
    {
        if (direction.Normalized() == Vector3.Zero) return;
        for (var index = 0; index < Bones.Count; index++)
        {
            var turn = Rotations.FromTo(DirectionOf(pointer), direction);
            var part = Quaternion.Slerp(Quaternion.Identity, turn, 1f / (Bones.Count - index));
            Bones[index].Rotation = part * Bones[index].Rotation;
        }
    }

    private protected Vector3 DirectionOf(Node pointer) => Vector3.Transform(Axis, pointer.Rotation);
}
