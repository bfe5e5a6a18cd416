namespace Quorvane.Client.Metagame.Persistence;

/// <summary>
/// What the player is told about their stored progress: text keys, and the plain detail shown as fine print, whose names
/// are within the data folder so that it fits.
/// </summary>
public sealed record ProgressNotice(string TitleKey, string MessageKey, string ReasonKey, string Detail)
{
    // The error number that the system gives for a full disk.
    private const int NoSpaceLeft = 28;
    private const int ErrorNumberMask = 0xFFFF;

    public static ProgressNotice NotSaved(Exception error) => new(
        "progress_not_saved_title",
        "progress_not_saved_message",
        error switch
        {
            UnauthorizedAccessException => "progress_reason_denied",
            IOException when (error.HResult & ErrorNumberMask) == NoSpaceLeft => "progress_reason_full",
            _ => "progress_reason_other",
        },
        error.Message.Replace(World.DataDirectory + Path.DirectorySeparatorChar, "", StringComparison.Ordinal));

    public static ProgressNotice Restored(IEnumerable<string> damagedFiles) =>
        new("progress_restored_title", "progress_restored_message", "", string.Join(", ", damagedFiles.Select(Path.GetFileName)));

    public static ProgressNotice Reset(IEnumerable<string> lostFiles) =>
        new("progress_reset_title", "progress_reset_message", "", string.Join(", ", lostFiles.Select(Path.GetFileName)));
}
