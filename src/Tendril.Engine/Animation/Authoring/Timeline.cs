namespace Tendril.Engine.Animation.Authoring;

/// <summary>The keys of a clip, and the frames that they make.</summary>
internal sealed class Timeline
{
    private const int FewestFrames = 16;

    private readonly Channels _channels;
    private readonly List<Key> _keys;
    private readonly bool _loops;

    public Timeline(Channels channels, List<Key> keys, bool loops)
    {
        (_channels, _keys, _loops) = (channels, keys, loops);
        for (var limb = 0; limb < channels.Skeleton.Limbs.Count; limb++)
        {
            BorrowWhereUnset(channels.OfLimb(limb) + Channels.Placed);
            BorrowWhereUnset(channels.OfLimb(limb) + Channels.Aimed);
        }
    }

    public float Length => _keys[^1].Time;

    /// <summary>The frames for a character that faces right (1) or left (−1).</summary>
    public ClipFrames Bake(int facing, bool mirrors)
    {
        var skeleton = _channels.Skeleton;
        var poser = new Poser(_channels);
        var stance = skeleton.Bones.Count;
        var twins = Enumerable.Range(0, stance).Select(skeleton.TwinOf).Append(stance).ToArray();
        var frames = new BonePose[Math.Max(FewestFrames, (int)MathF.Round(Length * Clock.FramesPerSecond)) + 1][];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var pose = poser.Solve(RowAt(Length * frame / (frames.Length - 1)), mirrors ? 1 : facing);
            frames[frame] = mirrors && facing < 0 ? [.. twins.Select(twin => pose[twin].Mirrored())] : pose;
        }

        return new ClipFrames(frames);
    }

    // A key that leaves a limb free still needs a target for it to fade from, and the nearest one moves it least.
    private void BorrowWhereUnset(int weight)
    {
        foreach (var key in _keys.Where(key => key.Row[weight] == 0))
        {
            var nearest = _keys.Where(other => other.Row[weight] > 0).MinBy(other => MathF.Abs(other.Time - key.Time));
            if (nearest is not null) Channels.VectorAt(nearest.Row, weight + 1).CopyTo(key.Row, weight + 1);
        }
    }

    private float[] RowAt(float time)
    {
        var next = 1;
        while (next < _keys.Count - 1 && _keys[next].Time < time) next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = Math.Clamp((time - from.Time) / span, 0, 1);
        var progress = to.Ease?.Invoke(t) ?? t * t * (3 - 2 * t);
        var row = new float[from.Row.Length];
        for (var channel = 0; channel < row.Length; channel++)
        {
            row[channel] = float.Lerp(from.Row[channel], to.Row[channel], progress);
            if (to.Ease is not null || from.Row[channel] == to.Row[channel]) continue;
            row[channel] += Hermite.Bend(span, t, SlopeAt(next - 1, channel), SlopeAt(next, channel));
        }

        return row;
    }

    // A curve that never overshoots a key keeps a planted foot planted. A held clip comes to rest at its end.
    private float SlopeAt(int key, int channel)
    {
        var last = _keys.Count - 1;
        var before = SlopeAfter(key > 0 ? key - 1 : _loops ? last - 1 : 0, channel);
        var after = key < last ? SlopeAfter(key, channel) : _loops ? SlopeAfter(0, channel) : 0;
        return Hermite.SlopeAt(before, after);
    }

    private float SlopeAfter(int key, int channel) =>
        (_keys[key + 1].Row[channel] - _keys[key].Row[channel]) / (_keys[key + 1].Time - _keys[key].Time);
}
