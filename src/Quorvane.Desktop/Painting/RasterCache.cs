using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>Keeps rasterised images for as long as they are being drawn.</summary>
/// <param name="keptSweeps">How many sweeps an image is kept unused once it has been asked for again after a sweep.</param>
/// <param name="firstSweeps">
/// How many sweeps it is kept unused before that. A picture made for one moment only, such as a text at each size of a window
/// being resized, would otherwise be held as long as one that comes back.
/// </param>
internal sealed class RasterCache<TKey>(Func<TKey, SKImage> rasterize, int keptSweeps, int firstSweeps) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    public RasterCache(Func<TKey, SKImage> rasterize, int keptSweeps)
        : this(rasterize, keptSweeps, keptSweeps)
    {
    }

    public SKImage Get(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new Entry(rasterize(key));

        entry.IsKept |= entry.IsSwept;
        entry.IdleSweeps = 0;
        return entry.Image;
    }

    /// <summary>Drops what has not been asked for over the last few sweeps.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            entry.IsSwept = true;
            if (entry.IdleSweeps++ < (entry.IsKept ? keptSweeps : firstSweeps))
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

        /// <summary>Whether a sweep has passed since it was made.</summary>
        public bool IsSwept { get; set; }

        /// <summary>Whether it was asked for after a sweep, and so is kept the longer time.</summary>
        public bool IsKept { get; set; }
    }
}
