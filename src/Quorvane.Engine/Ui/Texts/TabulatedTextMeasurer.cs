/*
 * Looks up a character's width by its distance from the space and scales it to font size 1. The
 * weight is ignored, and characters outside the table get one fixed width.
 */
using System.Text;

namespace Quorvane.Engine.Ui.Texts;

/// <summary>Measures without a font file, from the widths of the heavier weight; accented letters count as their base letter.</summary>
public sealed class TabulatedTextMeasurer : ITextMeasurer
{
    private const char First = ' ';
    private const float UnitsPerEm = 1000;
    private const float UnknownWidth = 0.65f;

    private static ReadOnlySpan<short> Widths =>
    [
        249, 276, 317, 581, 580, 743, 674, 154, 353, 353, 465, 534, 270, 450, 303, 351, 580, 580, 580, 580, 580, 580, 580, 580,
        580, 580, 300, 288, 510, 586, 513, 510, 896, 681, 646, 656, 647, 560, 547, 682, 703, 302, 562, 640, 542, 876, 702, 690,
        651, 690, 652, 626, 631, 665, 661, 869, 639, 628, 610, 282, 427, 282, 448, 442, 340, 531, 563, 520, 562, 545, 363, 576,
        564, 275, 271, 547, 275, 861, 564, 562, 563, 562, 379, 513, 344, 564, 517, 726, 515, 518, 515, 325, 256, 325, 632,
    ];

    public float Advance(int codePoint, FontWeight weight)
    {
        // Decomposition puts the base letter first: é becomes e, index 101 - 32 = 69, width 545,
        // advance 0.545. A letter that does not decompose, such as ø, stays outside the table.
        if (codePoint >= First + Widths.Length && codePoint < 0x250)
            codePoint = char.ConvertFromUtf32(codePoint).Normalize(NormalizationForm.FormD)[0];

        var index = codePoint - First;
        // Control characters below the space give a negative index.
        return index >= 0 && index < Widths.Length ? Widths[index] / UnitsPerEm : UnknownWidth;
    }
}
