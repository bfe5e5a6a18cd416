namespace Quorvane.Engine.Rendering;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), top row first.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels)
{
    /// <summary>Set by a host that has image codecs; the engine has none of its own.</summary>
    public static Func<byte[], RasterImage?>? Decoder { get; set; }

    /// <summary>Reads a PNG or JPEG file's bytes. Null for anything else, and in a host without a decoder.</summary>
    public static RasterImage? Decode(byte[] file) => Decoder?.Invoke(file);
}
