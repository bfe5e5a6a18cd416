/*
 * Turns the first fault of each label that UiDriver reports as visible into one line of text, so
 * an empty list means that no fault was found. ProblemOf asks in order whether the text overflows
 * its layout, whether its letters are too low on the screen, and whether a mask or the screen's
 * edge cuts through it. It reads the layout and transforms as they stand and changes nothing.
 */
namespace Quorvane.TestKit.Ui;

/// <summary>Finds text that a player could not read.</summary>
public static class TextAudit
{
    private const float Slack = 2;

    /// <summary>One line for each visible label that overflows, is cut off or is too small. Let animations end first.</summary>
    public static List<string> Problems() =>
    [
        .. from label in UiDriver.VisibleLabels()
           let problem = ProblemOf(label)
           where problem != null
           select $"{UiDriver.PathOf(label.Entity)} (\"{label.Text}\") {problem}",
    ];

    private static string? ProblemOf(Label label)
    {
        var layout = label.Layout;
        if (layout.Overflows)
            return $"needs {layout.Size} but has {label.Rect.Size}";

        // The smallest run decides, and a layout without runs falls back on its own font size. A
        // mirrored label has a negative scale but the same height, hence the absolute value: size
        // 20 at scale -0.5 counts as 10.
        var size = layout.Runs.Select(run => run.Size).DefaultIfEmpty(layout.FontSize).Min() * MathF.Abs(label.Rect.WorldScale.Y);
        if (size < Label.ReadableSize - 0.5f)
            return $"is only {size:0} high";

        return IsCutOff(label) ? "is cut off" : null;
    }

    private static bool IsCutOff(Label label)
    {
        var block = label.Layout.Within(label.Rect.LocalRect);
        var first = label.Rect.ToScreen(new Vector2(block.X + Slack, block.Y + Slack));
        var second = label.Rect.ToScreen(new Vector2(block.X + block.Width - Slack, block.Y + block.Height - Slack));
        for (var node = label.Entity.Parent; node != null; node = node.Parent)
        {
            // Scrolling is meant to cut text off.
            if (node.Get<ScrollView>() != null || node.Parent?.Get<ScrollView>()?.Viewport == node.Transform)
                return false;
            if (node.Get<Mask>() is { Enabled: true } && !(node.Rect.Covers(first) && node.Rect.Covers(second)))
                return true;
        }

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Only an edge that runs between the two corners counts, so text wholly on or wholly off
        // the screen passes.
        return screen.Contains(first) != screen.Contains(second);
    }
}
