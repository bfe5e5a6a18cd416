/*
 * Carries colours as four floats and converts them to and from hex text. TryParse does the
 * reading, and Parse and Read only differ in the error they throw when it fails. Arithmetic leaves
 * channels unclamped, so sums may pass 1; only the conversion to bytes limits them.
 */
using System.Globalization;

namespace Quorvane.Engine.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f) : IAuthoredValue<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Magenta => new(1f, 0f, 1f);
    /// <summary>
    /// The default value skips the constructor, so its alpha is 0 and not 1.
    /// </summary>
    public static Color Clear => default;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", or "RRGGBBAA" with the alpha.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? ToByte(A).ToString("X2") : "")}";

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length check leaves 6 or 8 digits, which always fit in 32 bits.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Moves six digits up to make room for an opaque alpha: "#FF8000" becomes 0xFF8000FF, so
        // both forms unpack alike.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;

        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// Blends alpha like the other channels; a factor outside 0 to 1 extrapolates.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from * (1f - t) + to * t;

    public static Color Read(ContentNode node) =>
        TryParse(node.Text, out var color) ? color : throw node.Error($"'{node.Text}' is not a colour; write \"#RRGGBB\" or \"#RRGGBBAA\"");

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>
    /// Clamping first keeps each channel to two hex digits. 0.5 gives 127.5, which rounds to 128,
    /// or "80".
    /// </summary>
    private static int ToByte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255f);
}
