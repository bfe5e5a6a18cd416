namespace Quorvane.Engine.Ui.Texts;

/// <summary>Letters of one size and colour on one line; the baseline starts at (X, Y), measured down from the block's top left.</summary>
public readonly record struct TextRun(string Text, float X, float Y, float Size, Color? Color);
