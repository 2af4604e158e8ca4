namespace Tendril.Engine.Animation.Authoring;

/// <summary>Turns a row of channels into bone poses, bending limbs to where their hands and feet were placed.</summary>
internal sealed class Poser(Channels channels)
{
    private readonly Skeleton _skeleton = channels.Skeleton;

    /// <summary>A pose for each bone and then the stance, turned to the viewer for the given facing.</summary>
    public BonePose[] Solve(float[] row, int facing)
    {
        var pose = new BonePose[_skeleton.Bones.Count + 1];
        for (var bone = 0; bone < _skeleton.Bones.Count; bone++)
        {
            var at = Channels.OfBone(bone);
            pose[bone] = new BonePose(
                _skeleton.RestOf(bone).Position + Channels.VectorAt(row, at + Channels.BoneMove),
                Rotations.FromAngles(Channels.VectorAt(row, at + Channels.BoneAngles)),
                Channels.VectorAt(row, at + Channels.BoneSize));
        }

        var turn = Rotations.About(Vector3.UnitY, row[Channels.Turn] * facing);
        pose[^1] = StanceOf(row, turn, pose[0].Position);
        for (var limb = 0; limb < _skeleton.Limbs.Count; limb++) Place(limb, row, turn, pose);
        return pose;
    }

    // The flip is outermost, so somersaults stay in the picture's plane however the body is turned.
    private static BonePose StanceOf(float[] row, Quaternion turn, Vector3 hips)
    {
        const float flattest = 0.01f;
        var stretch = MathF.Max(row[Channels.Stretch], flattest);
        var girth = 1 / MathF.Sqrt(stretch);
        var scale = new Vector3(girth, stretch, girth) * MathF.Max(row[Channels.Size], flattest);
        var spin = Channels.VectorAt(row, Channels.Spin);
        var rotation = Rotations.About(Vector3.UnitX, spin.X) * Rotations.About(Vector3.UnitZ, spin.Z)
            * Rotations.About(Vector3.UnitY, spin.Y) * turn;
        var pivotShift = Vector3.Transform(hips * scale, turn) - Vector3.Transform(hips * scale, rotation);
        return new BonePose(Channels.VectorAt(row, Channels.Move) + pivotShift, rotation, scale);
    }

    private void Place(int index, float[] row, Quaternion turn, BonePose[] pose)
    {
        var (limb, at) = (_skeleton.Limbs[index], channels.OfLimb(index));
        var placed = Math.Clamp(row[at + Channels.Placed], 0, 1);
        if (placed == 0) return;

        var end = _skeleton.IndexOf(limb.End);
        var middle = _skeleton.Bones[end].Parent;
        var upper = _skeleton.Bones[middle].Parent;
        var body = InStance(_skeleton.Bones[upper].Parent, pose);
        var target = body.ToLocal(Pinned(Channels.VectorAt(row, at + Channels.Target), row[Channels.Pin], pose[^1]));
        var reach = target - pose[upper].Position;
        var bend = Vector3.Transform(Channels.VectorAt(row, at + Channels.Bend), Quaternion.Conjugate(body.Rotation));
        var pole = NaturalBend(limb, _skeleton.Bones[end].Position - _skeleton.Bones[upper].Position, reach) + 4 * bend;

        var length = pose[middle].Position.Length() + pose[end].Position.Length();
        var growth = float.Lerp(1, MathF.Max(1, MathF.Min(reach.Length() / length, row[Channels.Reach])), placed);
        pose[middle] = pose[middle] with { Position = pose[middle].Position * growth };
        pose[end] = pose[end] with { Position = pose[end].Position * growth };

        var (upperTurn, middleTurn) = TwoBones.Solve(pose[middle].Position, pose[end].Position, limb.Bend, reach, pole);
        Blend(upper, upperTurn, placed);
        Blend(middle, middleTurn, placed);

        var unturned = Quaternion.Conjugate(InStance(middle, pose).Rotation);
        if (limb.IsLeg) Blend(end, unturned * pose[end].Rotation, placed);

        // An aim leaves out the turn to the viewer, so that a barrel lies in the stage's plane.
        var aim = Quaternion.Conjugate(turn) * Rotations.FromAngles(Channels.VectorAt(row, at + Channels.Aim));
        Blend(end, unturned * aim, placed * Math.Clamp(row[at + Channels.Aimed], 0, 1));

        void Blend(int bone, Quaternion rotation, float weight) =>
            pose[bone] = pose[bone] with { Rotation = Quaternion.Slerp(pose[bone].Rotation, rotation, weight) };
    }

    /// <summary>A pinned target keeps its place in the picture whatever the stance does.</summary>
    private static Vector3 Pinned(Vector3 target, float pin, BonePose stance) =>
        Vector3.Lerp(target, stance.ToLocal(target with { X = stance.ToParent(target).X }), Math.Clamp(pin, 0, 1));

    // The bend swings along with the limb. Counted from the middle of its range, it never flips within that range.
    private static Vector3 NaturalBend(Limb limb, Vector3 sculpted, Vector3 reach)
    {
        var midRange = limb.IsLeg ? sculpted : sculpted.Normalized() + Vector3.UnitZ;
        return Vector3.Transform(limb.Bend, Rotations.FromTo(midRange, reach));
    }

    private BonePose InStance(int bone, BonePose[] pose)
    {
        if (bone < 0) return new BonePose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        var (parent, own) = (InStance(_skeleton.Bones[bone].Parent, pose), pose[bone]);
        return new BonePose(parent.ToParent(own.Position), parent.Rotation * own.Rotation, parent.Scale * own.Scale);
    }
}
