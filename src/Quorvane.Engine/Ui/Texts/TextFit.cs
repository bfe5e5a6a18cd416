namespace Quorvane.Engine.Ui.Texts;

/// <summary>Which side of a label's rectangle follows its text.</summary>
public enum TextFit
{
    None,
    Width,
    Height,
}
