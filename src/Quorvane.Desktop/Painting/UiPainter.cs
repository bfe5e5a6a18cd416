using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>
/// Paints every canvas. Sprites, panels and texts are rasterised once at the window's true pixel size and then only copied,
/// which keeps them crisp and keeps a software renderer fast.
/// </summary>
public sealed partial class UiPainter : IDisposable
{
    private const int FramesPerSweep = 30;
    private const int ArtSweeps = 20;
    private const int TextSweeps = 2;

    // A number that rises over a hit comes back again and again while a fight goes on, some seconds apart; a text shown for
    // a moment only, such as each size of a window being resized, is let go of as soon as any other text.
    private const int LabelSweeps = 20;
    private const float Invisible = 0.004f;

    // Graphics reach beyond their rectangles with shadows, outlines and overflowing text.
    private const float CullingMargin = 200;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly RasterCache<(Sprite Sprite, int Width, int Height)> _sprites =
        new(key => SvgArt.Rasterize(key.Sprite, key.Width, key.Height), ArtSweeps);

    private readonly RasterCache<PanelRaster> _panels = new(key => key.Rasterize(), TextSweeps);
    private readonly RasterCache<(Gradient Gradient, Color Tint)> _gradients = new(RasterizeGradient, ArtSweeps);
    private readonly RasterCache<SKColor> _swatches = new(RasterizeSwatch, ArtSweeps);

    // A sliced sprite whose size is animated makes a picture in each frame, so they are kept only briefly.
    private readonly RasterCache<SlicedRaster> _slices = new(key => key.Rasterize(), TextSweeps);
    private readonly TextTools _textTools = new();
    private readonly RasterCache<TextRaster> _texts;

    // A fill that is moving makes a new picture in each frame, and none of them is wanted for long.
    private readonly RasterCache<SpriteSector> _sectors = new(key => key.Rasterize(), TextSweeps);

    private SKCanvas _canvas = null!;
    private SKMatrix _worldToPixels;
    private SKMatrix _localToPixels;
    private float _pixelsPerUnit;
    private int _frames;

    public UiPainter()
    {
        Typesetter.Measurer = new Typefaces();
        _texts = new RasterCache<TextRaster>(key => key.Rasterize(_textTools), LabelSweeps, TextSweeps);
    }

    /// <summary>Gives the picture of a render texture, which stays the giver's to dispose of.</summary>
    public Func<RenderTexture, SKImage?>? Textures { get; set; }

    /// <summary>
    /// Whether the last painting reads what lies under it on the screen (a blur behind), and so must be played onto the
    /// screen itself rather than onto a clear picture laid over it.
    /// </summary>
    public bool ReadsBehind { get; private set; }

    /// <summary>Paints onto a canvas whose matrix maps the logical screen, y down, to pixels.</summary>
    public void Paint(SKCanvas canvas)
    {
        _canvas = canvas;
        ReadsBehind = false;
        _worldToPixels = canvas.TotalMatrix.PreConcat(SKMatrix.CreateTranslation(0, Screen.Height));
        LookAround(canvas);
        var layers = Canvas.Layers;
        for (var i = LowestLayerInSight(layers); i < layers.Count; i++)
        {
            var root = layers[i].Entity;
            if (!Canvas.Shows(root))
                continue;

            _pixelsPerUnit = MathF.Abs(_worldToPixels.ScaleX) * layers[i].ScaleFactor;
            canvas.Save();
            PaintTree(root, CanvasGroup.InheritedAlpha(root.Parent));
            canvas.Restore();
        }

        if (++_frames % FramesPerSweep == 0)
            Sweep();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _panels.Dispose();
        _gradients.Dispose();
        _swatches.Dispose();
        _slices.Dispose();
        _texts.Dispose();
        _textTools.Dispose();
        _sectors.Dispose();
        _paint.Dispose();
        DisposeFilters();
    }

    private static int LowestLayerInSight(IReadOnlyList<Canvas> layers)
    {
        for (var i = layers.Count - 1; i > 0; i--)
        {
            if (layers[i].Opaque && Canvas.Shows(layers[i].Entity) && CanvasGroup.InheritedAlpha(layers[i].Entity) >= 1)
                return i;
        }

        return 0;
    }

    private void Sweep()
    {
        _sprites.Sweep();
        _panels.Sweep();
        _gradients.Sweep();
        _swatches.Sweep();
        _slices.Sweep();
        _texts.Sweep();
        _sectors.Sweep();
        SweepFilters();
    }

    private void PaintTree(Entity entity, float alpha)
    {
        alpha *= CanvasGroup.AlphaOf(entity);
        if (alpha < Invisible)
            return;

        foreach (var graphic in entity.All<Graphic>())
        {
            if (!graphic.Enabled)
                continue;

            var area = entity.Rect.LocalRect.ToSkia();
            if (IsSurelyUnseen(graphic, entity.Transform, area, alpha))
                continue;
            if (Enter(entity))
                PaintGraphic(graphic, area, alpha);
        }

        if (entity.Get<Mask>() is not { Enabled: true } mask)
        {
            PaintChildren(entity, alpha);
            return;
        }

        _canvas.Save();
        Enter(entity);
        Clip(entity.Rect.LocalRect.ToSkia(), mask.Radius);
        if (!_canvas.IsClipEmpty)
            PaintChildren(entity, alpha);
        _canvas.Restore();
    }

    private void PaintChildren(Entity entity, float alpha)
    {
        foreach (var child in entity.ChildSpan)
        {
            if (Canvas.Continues(child))
                PaintTree(child, alpha);
        }
    }

    private void PaintGraphic(Graphic graphic, SKRect area, float alpha)
    {
        if (graphic is not (Spotlight or Sparkles) && _canvas.QuickReject(SKRect.Inflate(area, CullingMargin, CullingMargin)))
            return;
        if (graphic is Image { BlurSize: > 0 } blurring)
            BlurBehind(area, blurring.BlurSize);

        alpha *= graphic.Alpha;
        if (alpha < Invisible)
            return;

        _paint.Reset();
        _paint.ColorF = new SKColorF(1, 1, 1, MathF.Min(alpha, 1));
        switch (graphic)
        {
            case Image image:
                PaintImage(image, area);
                break;
            case Label label:
                PaintLabel(label);
                break;
            case RawImage raw:
                PaintTexture(raw, area);
                break;
            case Spotlight spotlight:
                PaintSpotlight(spotlight, area);
                break;
            case Sparkles sparkles:
                PaintSparkles(sparkles);
                break;
        }
    }

    /// <summary>Switches to the entity's own space. False when that has collapsed.</summary>
    private bool Enter(Entity entity)
    {
        _localToPixels = _worldToPixels.PreConcat(entity.Transform.LocalToWorld.ToSkia());
        _canvas.SetMatrix(in _localToPixels);
        return _localToPixels.IsInvertible;
    }

    private void Clip(SKRect area, float radius)
    {
        if (radius <= 0)
        {
            _canvas.ClipRect(area);
            return;
        }

        using var rounded = new SKRoundRect(area, radius);
        _canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>Pixels per unit to rasterise at. It moves in coarse steps, so that animating the scale reuses the pictures.</summary>
    private float Density()
    {
        var m = _localToPixels;
        var scale = MathF.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY)) / _pixelsPerUnit;
        return _pixelsPerUnit * scale switch
        {
            < 0.45f => 0.5f,
            < 1.2f => 1,
            < 1.7f => 1.5f,
            < 2.4f => 2,
            _ => 3,
        };
    }

    /// <summary>
    /// Switches to a space of raster pixels that starts at a local point, on the window's pixel grid where it can be. True
    /// when it is there.
    /// </summary>
    private bool EnterRaster(float left, float top, float density)
    {
        var m = _localToPixels.PreConcat(SKMatrix.CreateScaleTranslation(1 / density, 1 / density, left, top));
        var onGrid = MathF.Abs(m.ScaleX - 1) + MathF.Abs(m.ScaleY - 1) + MathF.Abs(m.SkewX) + MathF.Abs(m.SkewY) < 0.001f;
        if (onGrid)
            m = SKMatrix.CreateTranslation(MathF.Round(m.TransX), MathF.Round(m.TransY));
        _canvas.SetMatrix(in m);
        return onGrid;
    }

    private void PaintLabel(Label label)
    {
        var layout = label.Layout;
        if (layout.Runs.Count == 0)
            return;

        var raster = new TextRaster(layout, label.Style, (label.Color * label.Style.Tint).ToSkia().WithAlpha(byte.MaxValue), Density());
        var block = layout.Within(label.Rect.LocalRect).ToSkia();
        EnterRaster(block.Left, block.Top, raster.Density);
        _canvas.DrawImage(_texts.Get(raster), -raster.Margin, -raster.Margin, Smooth, _paint);
    }
}
