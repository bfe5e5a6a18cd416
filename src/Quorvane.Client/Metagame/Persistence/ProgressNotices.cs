namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Notices about the stored progress that wait for a screen able to show them; each is shown once.</summary>
public static class ProgressNotices
{
    private static readonly Queue<ProgressNotice> Waiting = [];

    static ProgressNotices() => World.OnReset(Waiting.Clear);

    public static void Post(ProgressNotice notice) => Waiting.Enqueue(notice);

    public static bool TryTake(out ProgressNotice notice) => Waiting.TryDequeue(out notice!);
}
