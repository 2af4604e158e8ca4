namespace Tendril.Desktop.Graphics;

/// <summary>Makes a driver resource when it is first drawn and gives it back when it no longer is.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) : IDisposable
    where TKey : notnull
    where TResource : class, IDisposable
{
    private const int UsualPatience = 60 * Clock.FramesPerSecond;

    private readonly Dictionary<TKey, (TResource Resource, long LastUsed)> _entries = [];
    private long _picture;

    public TResource this[TKey key]
    {
        get
        {
            var resource = _entries.TryGetValue(key, out var entry) ? entry.Resource : make(key);
            _entries[key] = (resource, _picture);
            return resource;
        }
    }

    /// <summary>Called once a picture; releases what has gone unused for more pictures than the patience.</summary>
    public void ReleaseUnused(int patience = UsualPatience)
    {
        _picture++;
        foreach (var (key, entry) in _entries)
        {
            if (_picture - entry.LastUsed > patience && _entries.Remove(key)) entry.Resource.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Resource.Dispose();
        _entries.Clear();
    }
}
