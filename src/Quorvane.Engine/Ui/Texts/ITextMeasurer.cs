namespace Quorvane.Engine.Ui.Texts;

/// <summary>Tells how wide letters are.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves over a character at font size 1.</summary>
    float Advance(int codePoint, FontWeight weight);
}
