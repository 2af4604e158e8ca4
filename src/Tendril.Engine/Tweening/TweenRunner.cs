/*
 * Keeps a world's tweens until they stop running, and kills and logs one that throws so that the
 * rest go on.
 */
namespace Tendril.Engine.Tweening;

/// <summary>Advances a world's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(Node owner)
    {
        foreach (var tween in _tweens)
        {
            // Only marks the tween and leaves the list whole, as a callback may call this in the
            // midst of Advance.
            if (tween.Owner == owner) tween.Kill();
        }
    }

    public void Advance(World world)
    {
        // Tweens made by a callback during the loop lie beyond end and wait for the next pass.
        for (int i = 0, end = _tweens.Count; i < end; i++)
        {
            var tween = _tweens[i];
            try
            {
                tween.Advance(world.Clock);
            }
            catch (Exception failure)
            {
                tween.Kill();
                world.Log.Fault(failure);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
