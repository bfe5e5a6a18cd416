using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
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
        var document = Parse(sprite, source);
        _picture = _svg.FromSvg(source) ?? throw new ContentException($"{sprite.ContentPath}: the picture draws nothing");
        Size = _picture.CullRect.Size;
        if (document.Root?.Attribute("data-slice")?.Value is { } slice)
            Border = float.Parse(slice, CultureInfo.InvariantCulture);
    }

    /// <summary>Its natural size in design units.</summary>
    public SKSize Size { get; }

    /// <summary>Width of the rim that keeps its size when the sprite is stretched; 0 when it all stretches.</summary>
    public float Border { get; }

    // First, so that a broken file is named with its line: the drawing library's own error names neither.
    private static XDocument Parse(Sprite sprite, string source)
    {
        try
        {
            return XDocument.Parse(source);
        }
        catch (XmlException error)
        {
            // An empty file is reported on line 0, which no editor shows.
            throw new ContentException($"{sprite.ContentPath}:{Math.Max(error.LineNumber, 1)}: {error.Message}");
        }
    }

    public static SvgArt Of(Sprite sprite) => Parsed.GetValue(sprite, static key => new SvgArt(key));

    /// <summary>The sprite stretched over that many pixels, as premultiplied RGBA, within a shape of those pixels if given. The caller owns the image.</summary>
    public static SKImage Rasterize(Sprite sprite, int width, int height, SKPath? within = null)
    {
        var art = Of(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (within != null)
            surface.Canvas.ClipPath(within, antialias: true);
        surface.Canvas.Scale(width / art.Size.Width, height / art.Size.Height);
        surface.Canvas.DrawPicture(art._picture);
        return surface.Snapshot();
    }
}
