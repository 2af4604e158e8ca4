/*
 * Finds whether two colliders met during a frame and tells the listeners on their nodes and their
 * bodies' nodes. Between makes a touch from the pair's relative motion, StillHolds tests it again
 * where the colliders now stand, and Report passes on each phase. The spells noted at creation
 * show whether both colliders are still as they were when they met.
 */
namespace Tendril.Engine.Physics;

/// <summary>Two colliders that meet, and how far into the frame's move they first did.</summary>
internal readonly struct Touch(Collider first, Collider second, float moment)
{
    /// <summary>Solid things this close are in contact, since one at rest on another never quite overlaps it.</summary>
    public const float ContactGap = 0.01f;

    /// <summary>
    /// Fixed at creation, so the end of a touch goes to the same kind of listener as its beginning,
    /// even if IsTrigger has changed since.
    /// </summary>
    private readonly bool _isCrossing = first.IsTrigger || second.IsTrigger;
    private readonly (int First, int Second) _spells = (first.Spell, second.Spell);

    public float Moment => moment;
    public long Key { get; } = KeyOf(first, second);

    private bool IsCurrent => _spells == (first.Spell, second.Spell);

    /// <summary>
    /// The smaller spell fills the upper 32 bits and the larger the lower, so order doesn't matter:
    /// 7 and 3 give 3 * 2^32 + 7 either way round.
    /// </summary>
    public static long KeyOf(Collider a, Collider b) =>
        (long)Math.Min(a.Spell, b.Spell) << 32 | (uint)Math.Max(a.Spell, b.Spell);

    /// <summary>The touch that two colliders made anywhere along their ways in the last frame.</summary>
    public static Touch? Between(Collider a, Collider b)
    {
        var fixedSolid = Padded(a, b);
        // Holds a still at its end and lets b make the whole relative move. If a went +1 to x = 1
        // and b went -2 to x = 0, travel is -3 and b starts from 3, the same gap of 2 that they
        // really began with.
        var travel = b.Passage.Travel - a.Passage.Travel;
        var moment =
            travel == default ? null : fixedSolid.Sweep(b.Solid with { Center = b.Solid.Center - travel }, travel);
        // An overlap that the sweep didn't report, as when neither moved relative to the other,
        // counts as met at moment 0.
        return moment is not null || fixedSolid.Overlaps(b.Solid) ? new Touch(a, b, moment ?? 0) : null;
    }

    /// <summary>Whether anyone would hear of a touch between the two.</summary>
    public static bool IsHeard(Collider a, Collider b) =>
        a.IsTrigger || b.IsTrigger
            ? Has<ITriggerListener>(a) || Has<ITriggerListener>(b)
            : Has<IContactListener>(a) || Has<IContactListener>(b);

    public bool StillHolds() =>
        IsCurrent && _isCrossing == (first.IsTrigger || second.IsTrigger)
        && Padded(first, second).Overlaps(second.Solid);

    /// <summary>Tells both sides. False when an earlier touch has switched one of them off.</summary>
    public bool Report(TouchPhase phase)
    {
        // An end is told even when a collider has changed, so that whoever heard the beginning
        // hears it.
        if (phase != TouchPhase.Ended && !IsCurrent) return false;
        Tell(first, second, phase);
        Tell(second, first, phase);
        return true;
    }

    private static Solid Padded(Collider a, Collider b) =>
        a.IsTrigger || b.IsTrigger ? a.Solid : a.Solid with { Radius = a.Solid.Radius + ContactGap };

    private static bool Has<T>(Collider collider) where T : class =>
        collider.Node.Find<T>() is not null || collider.Body?.Node.Find<T>() is not null;

    private static void Deliver((Component Listener, Collider Other, bool IsCrossing, TouchPhase Phase) news)
    {
        // A contact that merely stays matches no case, so contact listeners hear only beginnings
        // and ends.
        switch (news)
        {
            case (ITriggerListener listener, var other, true, TouchPhase.Began):
                listener.OnTriggerEntered(other);
                break;
            case (ITriggerListener listener, var other, true, TouchPhase.Stayed):
                listener.OnTriggerStayed(other);
                break;
            case (ITriggerListener listener, var other, true, TouchPhase.Ended):
                listener.OnTriggerLeft(other);
                break;
            case (IContactListener listener, var other, false, TouchPhase.Began):
                listener.OnContactBegan(other);
                break;
            case (IContactListener listener, var other, false, TouchPhase.Ended):
                listener.OnContactEnded(other);
                break;
        }
    }

    private void Tell(Collider own, Collider other, TouchPhase phase)
    {
        var bodyNode = own.Body?.Node;
        Tell(own.Node, own, other, phase);
        // A collider on its body's own node would otherwise have its listeners told twice.
        if (bodyNode is not null && bodyNode != own.Node) Tell(bodyNode, own, other, phase);
    }

    private void Tell(Node node, Collider own, Collider other, TouchPhase phase)
    {
        // Goes by index and reads Count afresh, since a listener may add or remove components
        // while it is being told.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } listener and (ITriggerListener or IContactListener)
                && (listener is not ITouchFilter filter || filter.Hears(own)))
            {
                listener.World.Guard((listener, other, _isCrossing, phase), Deliver);
            }
        }
    }
}
