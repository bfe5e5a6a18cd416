namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>A texture of centred, heavy white type with an ink outline. Its size is given in lines.</summary>
public sealed record TextImage(string Text)
{
    // Wide enough for the broadest letters; what the text does not use stays clear.
    private const float LetterWidth = 0.7f;
    private const float Margin = 0.4f;

    public float Width { get; } = Text.Split('\n').Max(line => line.Length) * LetterWidth + Margin;

    public float Height { get; } = Text.Count(letter => letter == '\n') + 1 + Margin;
}
