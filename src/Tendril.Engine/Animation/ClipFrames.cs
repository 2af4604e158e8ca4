namespace Tendril.Engine.Animation;

/// <summary>A clip as evenly spaced poses, each with a slot for every bone and a last one for the stance.</summary>
internal sealed class ClipFrames(BonePose[][] frames)
{
    /// <summary>Moves <paramref name="pose"/> by a weight toward the pose at a fraction of the clip.</summary>
    public void Blend(float progress, float weight, Span<BonePose> pose)
    {
        var place = Math.Clamp(progress, 0, 1) * (frames.Length - 1);
        var index = Math.Min((int)place, frames.Length - 2);
        var (from, to, amount) = (frames[index], frames[index + 1], place - index);
        for (var slot = 0; slot < pose.Length; slot++)
        {
            var sample = BonePose.Lerp(from[slot], to[slot], amount);
            pose[slot] = weight >= 1 ? sample : BonePose.Lerp(pose[slot], sample, weight);
        }
    }
}
