using System.Runtime.InteropServices;

namespace Tendril.Engine.Animation;

/// <summary>
/// A clip as evenly spaced poses, each with a slot for every bone and a last one for the stance. What never changes in
/// the clip, a whole slot or only its scale, is kept once, since most clips leave many bones where they are and scale
/// few.
/// </summary>
internal sealed class ClipFrames
{
    private const int Held = -1;

    private readonly int _frames;
    private readonly BonePose[] _held;

    // For each slot, its place in a row of the places that change, or Held; and the same for scales.
    private readonly int[] _columns;
    private readonly int[] _scaleColumns;

    // A row a frame.
    private readonly Placement[] _places;
    private readonly Vector3[] _scales;
    private readonly int _width;
    private readonly int _scaleWidth;

    public ClipFrames(BonePose[][] frames)
    {
        _frames = frames.Length;
        var slots = frames[0].Length;
        (_held, _columns, _scaleColumns) = (new BonePose[slots], new int[slots], new int[slots]);
        for (var slot = 0; slot < slots; slot++)
        {
            var first = _held[slot] = frames[0][slot];
            var moves = !frames.All(frame => IsSame(frame[slot], first));
            var scales = moves && !frames.All(frame => IsSame(frame[slot].Scale, first.Scale));
            _columns[slot] = moves ? _width++ : Held;
            _scaleColumns[slot] = scales ? _scaleWidth++ : Held;
        }

        (_places, _scales) = (new Placement[_frames * _width], new Vector3[_frames * _scaleWidth]);
        for (var frame = 0; frame < _frames; frame++)
        {
            for (var slot = 0; slot < slots; slot++)
            {
                var (pose, column, scaleColumn) = (frames[frame][slot], _columns[slot], _scaleColumns[slot]);
                if (column != Held) _places[frame * _width + column] = new(pose.Position, pose.Rotation);
                if (scaleColumn != Held) _scales[frame * _scaleWidth + scaleColumn] = pose.Scale;
            }
        }
    }

    /// <summary>Moves <paramref name="pose"/> by a weight toward the pose at a fraction of the clip.</summary>
    public void Blend(float progress, float weight, Span<BonePose> pose)
    {
        var place = Math.Clamp(progress, 0, 1) * (_frames - 1);
        var index = Math.Min((int)place, _frames - 2);
        var amount = place - index;
        for (var slot = 0; slot < pose.Length; slot++)
        {
            // A held slot goes through the same blend as a moving one, so that both give the very same numbers.
            var sample = BonePose.Lerp(PoseAt(index, slot), PoseAt(index + 1, slot), amount);
            pose[slot] = weight >= 1 ? sample : BonePose.Lerp(pose[slot], sample, weight);
        }
    }

    private BonePose PoseAt(int frame, int slot)
    {
        var (column, scaleColumn) = (_columns[slot], _scaleColumns[slot]);
        if (column == Held) return _held[slot];
        var (position, rotation) = _places[frame * _width + column];
        var scale = scaleColumn == Held ? _held[slot].Scale : _scales[frame * _scaleWidth + scaleColumn];
        return new(position, rotation, scale);
    }

    // Bit for bit, so that a slot that only changes the sign of a zero still counts as changing.
    private static bool IsSame<T>(in T a, in T b)
        where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation);
}
