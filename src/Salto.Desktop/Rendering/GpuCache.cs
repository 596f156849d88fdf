/*
 * Uploads a copy when a key is first asked for, and stamps it with the current frame at each use.
 * Keys are compared by reference, so equal but separate objects get separate copies. The age of a
 * copy counts calls of endFrame, so the owner must call it once a frame.
 */
namespace Salto.Desktop.Rendering;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) : IDisposable
    where TKey : class
    where TCopy : IDisposable
{
    const int FramesKept = 600;

    readonly Dictionary<TKey, (TCopy copy, long lastUse)> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = entries.TryGetValue(key, out var entry) ? entry.copy : upload(key);
            entries[key] = (copy, frame);
            return copy;
        }
    }

    public void endFrame()
    {
        // At frame 660 the limit is 60, so copies last used in frames 0 to 59 go.
        if (++frame % 60 == 0)
            freeUnusedSince(frame - FramesKept);
    }

    public void Dispose() => freeUnusedSince(long.MaxValue);

    void freeUnusedSince(long limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.lastUse >= limit)
                continue;
            entry.copy.Dispose();
            // Dictionary allows removal during its own enumeration.
            entries.Remove(key);
        }
    }
}
