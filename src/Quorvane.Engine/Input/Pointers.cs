namespace Quorvane.Engine.Input;

/// <summary>
/// Where the host reports the mouse and fingers, in logical pixels with y up. Reports are queued and delivered in order
/// in the next frame, so a click shorter than a frame is not lost.
/// </summary>
public static class Pointers
{
    /// <summary>The id of the mouse. Fingers count up from zero.</summary>
    public const int Mouse = -1;

    internal const int StickKeys = -2;
    internal const int TapKey = -3;

    private static readonly Queue<Report> Reports = new();

    private enum ReportKind
    {
        Press,
        Move,
        Release,
        Wheel,
        CancelAll,
    }

    public static void Press(int id, Vector2 position) => Reports.Enqueue(new Report(ReportKind.Press, id, position));

    public static void Move(int id, Vector2 position) => Reports.Enqueue(new Report(ReportKind.Move, id, position));

    public static void Release(int id, Vector2 position) => Reports.Enqueue(new Report(ReportKind.Release, id, position));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public static void Wheel(Vector2 position, float notches) => Reports.Enqueue(new Report(ReportKind.Wheel, Mouse, position, notches));

    /// <summary>Lifts every pointer without a click, as when the window loses the focus.</summary>
    public static void CancelAll() => Reports.Enqueue(new Report(ReportKind.CancelAll, Mouse, Vector2.Zero));

    internal static void Deliver()
    {
        PointerRouter.ReleaseHidden();
        while (Reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case ReportKind.Press:
                    PointerRouter.Press(report.Id, report.Position);
                    break;
                case ReportKind.Move:
                    PointerRouter.Move(report.Id, report.Position);
                    break;
                case ReportKind.Release:
                    PointerRouter.Release(report.Id, report.Position);
                    break;
                case ReportKind.Wheel:
                    PointerRouter.Wheel(report.Position, report.Notches);
                    break;
                case ReportKind.CancelAll:
                    PointerRouter.CancelAll();
                    break;
            }
        }
    }

    internal static void Reset() => Reports.Clear();

    private readonly record struct Report(ReportKind Kind, int Id, Vector2 Position, float Notches = 0);
}
