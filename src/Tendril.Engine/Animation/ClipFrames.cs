using System.Runtime.InteropServices;

namespace Tendril.Engine.Animation;

/// <summary>
/// A clip as evenly spaced poses, each with a slot for every bone and a last one for the stance. A slot that never
/// moves in the clip is kept once, since most clips leave many bones where they are.
/// </summary>
internal sealed class ClipFrames
{
    private const int Held = -1;

    private readonly int _frames;
    private readonly BonePose[] _held;

    // For each slot, its place among the slots that move, or Held.
    private readonly int[] _columns;

    // The moving slots' poses, a row a frame.
    private readonly BonePose[] _rows;
    private readonly int _width;

    public ClipFrames(BonePose[][] frames)
    {
        _frames = frames.Length;
        var slots = frames[0].Length;
        (_held, _columns) = (new BonePose[slots], new int[slots]);
        for (var slot = 0; slot < slots; slot++)
        {
            _held[slot] = frames[0][slot];
            _columns[slot] = frames.All(frame => IsSame(frame[slot], _held[slot])) ? Held : _width++;
        }

        _rows = new BonePose[_frames * _width];
        for (var frame = 0; frame < _frames; frame++)
        {
            for (var slot = 0; slot < slots; slot++)
            {
                if (_columns[slot] != Held) _rows[frame * _width + _columns[slot]] = frames[frame][slot];
            }
        }
    }

    /// <summary>Moves <paramref name="pose"/> by a weight toward the pose at a fraction of the clip.</summary>
    public void Blend(float progress, float weight, Span<BonePose> pose)
    {
        var place = Math.Clamp(progress, 0, 1) * (_frames - 1);
        var index = Math.Min((int)place, _frames - 2);
        var (from, to, amount) = (index * _width, (index + 1) * _width, place - index);
        for (var slot = 0; slot < pose.Length; slot++)
        {
            // A held slot goes through the same blend as a moving one, so that both give the very same numbers.
            var column = _columns[slot];
            var sample = column == Held
                ? BonePose.Lerp(_held[slot], _held[slot], amount)
                : BonePose.Lerp(_rows[from + column], _rows[to + column], amount);
            pose[slot] = weight >= 1 ? sample : BonePose.Lerp(pose[slot], sample, weight);
        }
    }

    // Bit for bit, so that a slot that only changes the sign of a zero still counts as moving.
    private static bool IsSame(in BonePose a, in BonePose b) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<BonePose>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<BonePose>(in b)));
}
