using System.Text;

namespace Quorvane.Engine.Ui.Texts;

/// <summary>One character with the size and colour that the markup gives it.</summary>
internal readonly record struct StyledLetter(Rune Rune, float Size, Color? Color)
{
    public bool IsSpace => Rune.Value == ' ';

    public bool IsLineBreak => Rune.Value == '\n';
}
