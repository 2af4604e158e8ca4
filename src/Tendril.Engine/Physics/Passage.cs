namespace Tendril.Engine.Physics;

/// <summary>The way that a collider has come since the frame before.</summary>
internal sealed class Passage
{
    // Nothing in play travels this far in a frame; it has been put somewhere else.
    private const float LongestTravel = 4;

    private Vector3? _center;
    private int _version;

    public bool HasChanged { get; private set; }
    public Vector3 Travel { get; private set; }

    /// <summary>Bounds around the whole way.</summary>
    public Bounds Reach { get; private set; }

    public void Forget() => _center = null;

    public void Follow(Collider collider)
    {
        var wasChanging = HasChanged;
        HasChanged = _center is null || _version != collider.Version;
        if (!HasChanged && !wasChanging) return;

        var (center, bounds) = (collider.Solid.Center, collider.Bounds);
        var travel = center - (_center ?? center);
        Travel = travel.Length() > LongestTravel ? default : travel;
        Reach = bounds.Including(bounds.Min - Travel).Including(bounds.Max - Travel).Grown(Touch.ContactGap);
        (_center, _version) = (center, collider.Version);
    }
}
