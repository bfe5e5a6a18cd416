/*
 * Encodes a small red bitmap, hands the bytes to a response as its body and checks the picture
 * read back, then checks that a body of plain text gives null.
 */
using Nelvox.Modules.SecureNetworkingModule;
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class RasterDecoderTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void AResponseBodyReadsAsAPictureUnlessItIsNone(SKEncodedImageFormat format)
    {
        RasterImage.Decoder = RasterDecoder.Decode;
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        using var file = bitmap.Encode(format, 100);

        var picture = new SecureNetworking.Response(200, file.ToArray()).DataAsTexture2D!;

        // 3 × 2 pixels of 4 bytes each make 24.
        Assert.Equal((3, 2, 24), (picture.Width, picture.Height, picture.Pixels.Length));
        // The first pixel is red, green, blue, alpha; the bounds leave room for the loss in JPEG.
        Assert.True(picture.Pixels is [> 250, < 5, < 5, 255, ..]);
        Assert.Null(new SecureNetworking.Response(200, "not a picture"u8.ToArray()).DataAsTexture2D);
    }
}
