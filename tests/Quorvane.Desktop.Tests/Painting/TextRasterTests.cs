using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class TextRasterTests
{
    private static readonly TextStyle Bold = new() { Weight = FontWeight.Bold };

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "text", false },
        { "colour", false },
        { "style", false },
        { "density", false },
        { "room", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TextsSetApartShareAPictureOnlyWhenTheyWouldDrawAlike(string change, bool alike)
    {
        var request = new TextRequest("77", 32, 30, FontWeight.Black, false, true, Alignment.Center, 200, 60);
        var one = new TextRaster(Typesetter.Set(request), TextStyle.Default, SKColors.White, 1);
        var other = change switch
        {
            "text" => one with { Layout = Typesetter.Set(request with { Text = "78" }) },
            "colour" => one with { Layout = Typesetter.Set(request), Color = SKColors.Gold },
            "style" => one with { Layout = Typesetter.Set(request), Style = Bold },
            "density" => one with { Layout = Typesetter.Set(request), Density = 1.5f },

            // Too narrow for one line at its size, so the text is set smaller.
            "room" => one with { Layout = Typesetter.Set(request with { Width = 20 }) },
            _ => one with { Layout = Typesetter.Set(request) },
        };

        Assert.NotSame(one.Layout, other.Layout);
        Assert.Equal(alike, one.Equals(other));
        if (alike)
            Assert.Equal(one.GetHashCode(), other.GetHashCode());
    }

    [Fact]
    public void ANewTextIsPicturedWithTheToolsOfThoseBefore()
    {
        // The bitmap, its canvas, the picture, a blob for the run and their handles: 672 B when the font, the paint and the
        // blob builder were made for each picture. The least of a few, as the 2D library's table of handles grows now and then.
        const long MostBytes = 450;
        Typesetter.Measurer = new Typefaces();
        using var tools = new TextTools();
        static TextRaster Raster(string text) => new(
            Typesetter.Set(new TextRequest(text, 44, 30, FontWeight.Black, false, true, Alignment.Center, 300, 200)),
            TextStyle.Default, SKColors.White, 2);
        Raster("+815").Rasterize(tools).Dispose();

        var least = long.MaxValue;
        foreach (var text in new[] { "+746", "+902", "+133" })
        {
            var raster = Raster(text);
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var picture = raster.Rasterize(tools);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(least, 1, MostBytes);
    }
}
