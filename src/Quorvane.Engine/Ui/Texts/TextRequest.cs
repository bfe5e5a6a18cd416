namespace Quorvane.Engine.Ui.Texts;

/// <summary>Everything that decides how a text is set.</summary>
public readonly record struct TextRequest(
    string Text, float Size, float MinSize, FontWeight Weight, bool Wrap, bool Markup, Alignment Align, float Width, float Height);
