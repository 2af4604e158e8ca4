/*
 * Keeps live components of a type in the order they came alive, in slots that are emptied rather
 * than shifted. Track blanks a slot when its item goes off, and a walk steps over the gap. Compact
 * closes the gaps and renumbers the items, so it must run between walks; the scene graph calls it
 * after the frame's removals.
 */
namespace Tendril.Engine.Scenes;

/// <summary>The live components of one type. Walking it allocates nothing and is safe while they come and go.</summary>
public sealed class LiveList<T> : ILiveList where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => _slotOf.Count;

    public T? First
    {
        get
        {
            var walk = GetEnumerator();
            return walk.MoveNext() ? walk.Current : null;
        }
    }

    public Enumerator GetEnumerator() => new(_slots);

    public List<T> ToList() => [.. _slots.OfType<T>()];

    void ILiveList.Track(Component component)
    {
        if (component is not T item) return;
        // An item that comes back gets a new slot at the end, out of reach of a walk already under
        // way.
        if (_slotOf.Remove(item, out var slot)) _slots[slot] = null;
        if (!component.IsLive) return;
        _slotOf[item] = _slots.Count;
        _slots.Add(item);
    }

    void ILiveList.Compact()
    {
        // Equal counts mean that no slot is empty.
        if (_slots.Count == _slotOf.Count) return;
        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++) _slotOf[_slots[slot]!] = slot;
    }

    /// <summary>Visits what was live when the walk began and still is.</summary>
    public struct Enumerator(List<T?> slots)
    {
        private readonly int _end = slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (slots[_next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }
    }
}
