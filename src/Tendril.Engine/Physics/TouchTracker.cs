namespace Tendril.Engine.Physics;

/// <summary>
/// Finds who touches whom once a frame, by sweeping each collider along the way it came. It does not ask the solver,
/// because nearly all that matters in play is moved by tweens. A stage has a few dozen colliders, so pairs will do.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Touch> _held = [];
    private readonly List<Touch> _fresh = [];
    private readonly HashSet<long> _heldKeys = [];

    public void Step(LiveList<Collider> colliders)
    {
        _colliders.Clear();
        foreach (var collider in colliders)
        {
            collider.Passage.Follow(collider);
            _colliders.Add(collider);
        }

        FindFresh();
        ReviewHeld();
        foreach (var touch in _fresh)
        {
            if (touch.Report(TouchPhase.Began) && _heldKeys.Add(touch.Key)) _held.Add(touch);
        }
    }

    private void FindFresh()
    {
        _fresh.Clear();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var mover = _colliders[i];
            if (!mover.Passage.HasChanged) continue;
            for (var j = 0; j < _colliders.Count; j++)
            {
                var other = _colliders[j];
                var isPairDone = j <= i && other.Passage.HasChanged;
                if (!isPairDone && mover.Passage.Reach.Intersects(other.Passage.Reach)) Test(mover, other);
            }
        }
    }

    private void Test(Collider a, Collider b)
    {
        var areOneThing = a.Node == b.Node || (a.Body is not null && a.Body == b.Body);
        if (areOneThing || _heldKeys.Contains(Touch.KeyOf(a, b)) || !Touch.IsHeard(a, b)) return;
        if (Touch.Between(a, b) is not { } touch) return;

        // Earliest first, so a bullet meets the wall before whoever hides behind it.
        var place = _fresh.Count;
        while (place > 0 && _fresh[place - 1].Moment > touch.Moment) place--;
        _fresh.Insert(place, touch);
    }

    private void ReviewHeld()
    {
        var kept = 0;
        for (var i = 0; i < _held.Count; i++)
        {
            var touch = _held[i];
            var holds = touch.StillHolds();
            if (holds) _held[kept++] = touch;
            else _heldKeys.Remove(touch.Key);
            touch.Report(holds ? TouchPhase.Stayed : TouchPhase.Ended);
        }

        _held.RemoveRange(kept, _held.Count - kept);
    }
}
