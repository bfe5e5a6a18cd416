using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>Keeps rasterised images for as long as they are being drawn.</summary>
internal sealed class RasterCache<TKey>(Func<TKey, SKImage> rasterize, int keptSweeps) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    public SKImage Get(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new Entry(rasterize(key));

        entry.IdleSweeps = 0;
        return entry.Image;
    }

    /// <summary>Drops what has not been asked for over the last few sweeps.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.IdleSweeps++ < keptSweeps)
                continue;

            entry.Image.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public int IdleSweeps { get; set; }
    }
}
