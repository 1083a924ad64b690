/*
 * Creates a resource the first time its key is asked for and stamps it with the current frame at
 * each request. EndFrame advances the frame count and now and then disposes what has gone unused,
 * and Clear disposes everything. The cache owns its resources, so callers should ask again each
 * frame instead of holding on to one.
 */
namespace Varnholt.Desktop;

/// <summary>The graphics card's copies of engine objects, each freed when it has not been asked for in a while.</summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create, int framesKept)
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(create(key));
            }

            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        // The sweep runs once in framesKept frames. With 1800, an entry last used at frame 10 is
        // 1790 old at the first sweep and stays, then goes at frame 3600.
        if (++_frame % framesKept == 0)
        {
            FreeOlderThan(framesKept);
        }
    }

    /// <summary>
    /// No age is below 0, so a limit of -1 catches even what was used in this frame.
    /// </summary>
    public void Clear() => FreeOlderThan(-1);

    private void FreeOlderThan(int frames)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > frames)
            {
                entry.Resource.Dispose();
                // Dictionary allows removal during its own enumeration in modern .NET.
                _entries.Remove(key);
            }
        }
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;

        public int LastUsed { get; set; }
    }
}
