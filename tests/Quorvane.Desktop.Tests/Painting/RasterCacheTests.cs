/*
 * Checks how many sweeps the cache keeps a picture nobody asks for: few at first, many once it has
 * been asked for again after a sweep. The cache calls Make on a miss, and Make notes the key in
 * _made, so a lookup that lengthens the list found nothing kept. xUnit builds a new instance for
 * each case, so no pictures carry over.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class RasterCacheTests : IDisposable
{
    private const int KeptSweeps = 20;
    private const int FirstSweeps = 2;
    private const int Pictures = 100;

    private readonly List<int> _made = [];
    private readonly RasterCache<int> _cache;

    public RasterCacheTests() => _cache = new RasterCache<int>(Make, KeptSweeps, FirstSweeps);

    public void Dispose() => _cache.Dispose();

    [Theory]
    [InlineData(false, FirstSweeps)]
    [InlineData(true, KeptSweeps)]
    public void APictureIsKeptLongOnlyOnceItIsAskedForAgainAfterASweep(bool comesBack, int keptUnused)
    {
        // Each size of a window being resized asks for its own picture of every text, in one frame.
        AskForAll();
        if (comesBack)
        {
            _cache.Sweep();
            AskForAll();
        }

        for (var i = 0; i < keptUnused; i++)
            _cache.Sweep();
        // Looking is itself a Get and may remake or renew the picture, so keys 0 to 49 are probed
        // here and the untouched 50 to 99 only after one sweep more.
        var held = Enumerable.Range(0, Pictures / 2).Count(key => !IsMadeAgain(key));
        _cache.Sweep();
        var heldLonger = Enumerable.Range(Pictures / 2, Pictures / 2).Count(key => !IsMadeAgain(key));

        Assert.Equal(Pictures / 2, held);
        Assert.Equal(0, heldLonger);
    }

    private void AskForAll()
    {
        for (var key = 0; key < Pictures; key++)
            _cache.Get(key);
    }

    private bool IsMadeAgain(int size)
    {
        var before = _made.Count;
        _cache.Get(size);
        return _made.Count > before;
    }

    private SKImage Make(int key)
    {
        _made.Add(key);
        using var bitmap = new SKBitmap(1, 1);
        return SKImage.FromBitmap(bitmap);
    }
}
