using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop.Painting;

/// <summary>A sprite's drawing, parsed once.</summary>
public sealed class SvgArt
{
    private static readonly ConditionalWeakTable<Sprite, SvgArt> Parsed = [];

    // Owns the picture.
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    private SvgArt(Sprite sprite)
    {
        var source = sprite.ReadText();
        _picture = _svg.FromSvg(source) ?? throw new InvalidDataException($"The sprite '{sprite.Name}' draws nothing.");
        Size = _picture.CullRect.Size;
        if (XDocument.Parse(source).Root?.Attribute("data-slice")?.Value is { } slice)
            Border = float.Parse(slice, CultureInfo.InvariantCulture);
    }

    /// <summary>Its natural size in design units.</summary>
    public SKSize Size { get; }

    /// <summary>Width of the rim that keeps its size when the sprite is stretched; 0 when it all stretches.</summary>
    public float Border { get; }

    public static SvgArt Of(Sprite sprite) => Parsed.GetValue(sprite, static key => new SvgArt(key));

    /// <summary>The sprite stretched over that many pixels, as premultiplied RGBA. The caller owns the image.</summary>
    public static SKImage Rasterize(Sprite sprite, int width, int height)
    {
        var art = Of(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / art.Size.Width, height / art.Size.Height);
        surface.Canvas.DrawPicture(art._picture);
        return surface.Snapshot();
    }
}
