/*
 * Gives an SVG asset's size by matching the viewBox attribute in its text on first use, then keeps
 * it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Engine.Content;

/// <summary>A vector picture.</summary>
[AssetFile(".svg")]
public sealed partial class Sprite : FileAsset
{
    private Vector2? _size;

    /// <summary>The size of the picture's view box.</summary>
    public Vector2 Size => _size ??= ReadSize();

    /// <summary>
    /// Captures only the last two of the four numbers, width and height: "0 0 24 32" gives (24,
    /// 32).
    /// </summary>
    [GeneratedRegex("""viewBox="\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox { get; }

    private Vector2 ReadSize()
    {
        var match = ViewBox.Match(ReadText());
        if (!match.Success)
            throw new ContentException($"{ContentPath}: the picture has no viewBox");

        return new Vector2(Number(1), Number(2));

        float Number(int group) => float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }
}
