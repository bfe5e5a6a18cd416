namespace Quorvane.Desktop.Tests.Painting;

public sealed class SvgArtTests : IDisposable
{
    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n  <rect width=\"10\"\n    height=\"10\" fi", 3)]
    [InlineData("", 1)]
    public void ATruncatedPictureIsNamedWithItsLine(string text, int line)
    {
        var path = _content.Write("art/broken.svg", text);
        using var world = new TestWorld(options => options with { ContentDirectory = _content.Path });

        var error = Assert.Throws<ContentException>(() => SvgArt.Of(Assets.Load<Sprite>("broken")));

        Assert.StartsWith($"{path}:{line}: ", error.Message);
    }
}
