/*
 * Fits a rectangle to a new parent, measures it on screen, sets opacity and formats countdowns.
 */
namespace Quorvane.Client.UiKit.Adaptation;

/// <summary>Small operations on UI entities, and the text of a countdown.</summary>
public static class UtilsUI
{
    /// <summary>
    /// Must run from largest to smallest, since each unit divides what the one before left over.
    /// </summary>
    private static readonly (int Seconds, char Letter)[] TimeUnits = [(86400, 'd'), (3600, 'h'), (60, 'm'), (1, 's')];

    public static void FitUI(UiRect rect, UiRect parent)
    {
        // Reparenting comes first, so that the scale and offsets set below apply under the new
        // parent.
        rect.Entity.SetParent(parent.Entity, keepWorldPose: false);
        rect.LocalScale = Vector3.One;
        rect.OffsetMin = parent.OffsetMin;
        rect.OffsetMax = parent.OffsetMax;
    }

    public static Rect GetWorldRect(UiRect rect)
    {
        var area = rect.LocalRect;
        var bottomLeft = rect.ToScreen(new Vector2(area.X, area.Y));
        // Two opposite corners are enough as long as the rectangle isn't rotated.
        var size = rect.ToScreen(new Vector2(area.X + area.Width, area.Y + area.Height)) - bottomLeft;
        return new Rect(bottomLeft.X, bottomLeft.Y, size.X, size.Y);
    }

    public static void SetImageAlpha(Image image, float alpha) => image.Alpha = alpha;

    public static void SetTextAlpha(Label text, float alpha) => text.Alpha = alpha;

    /// <summary>The largest units that are not zero, as in "1d 5s".</summary>
    public static string StringFromSeconds(long seconds, int numberOfDivisions)
    {
        var parts = new List<string>();
        foreach (var (unit, letter) in TimeUnits)
        {
            (var value, seconds) = Math.DivRem(seconds, unit);
            // Zero units are skipped without counting towards the limit. Negative times never
            // reach 1 and end as "0s".
            if (value < 1)
                continue;

            parts.Add($"{value}{letter}");
            // The rest is cut off, not rounded: 3725 seconds with two divisions give "1h 2m".
            // Checked after adding, so a limit of 0 still shows one unit.
            if (parts.Count >= numberOfDivisions)
                break;
        }

        return parts.Count == 0 ? "0s" : string.Join(' ', parts);
    }
}
