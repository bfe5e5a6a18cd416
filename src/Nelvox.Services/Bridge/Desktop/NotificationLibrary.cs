/*
 * Schedules reminders on in-process timers and mirrors them in a file, so that they survive a
 * restart. Scheduling arms a timer and adds a line to the file; when the timer fires, Show logs
 * the reminder, forgets it and rewrites the file from the armed list. Init arms what the file
 * holds, so it belongs before the first reminder is scheduled: one that is already armed and on
 * file would be armed twice.
 */
using System.Text.Json;
using Nelvox.Modules.NotificationsModule;

namespace Nelvox.Bridge.Desktop;

/// <summary>Keeps pending reminders in a JSON-lines file and logs each when it is due. Push requests are only journalled.</summary>
public sealed class NotificationLibrary : PlatformLibrary
{
    private readonly EventJournal _pushJournal = new("push");
    /// <summary>
    /// The armed reminders with their timers. Show rewrites the file from this list, so a reminder
    /// missing here is dropped from the file at that point.
    /// </summary>
    private readonly List<(PendingNotification Notification, TimerHandle Timer)> _pending = [];
    private readonly WriteFailureLog _failures = new();

    public NotificationLibrary()
        : base(Notifications.LibraryClass)
    {
        Handle("Init", _ => ReadPending().ForEach(Arm));
        Handle("Clear", _ => Clear());
        Handle("DisplayLater", DisplayLater);
        Handle("DisplayLaterWithUrlPicture", DisplayLater);
        Handle("DisplayLaterWithLocalPicture", DisplayLater);
        Handle("DisplayLaterWithCustomNotification", call => DisplayLater(AndroidCustomNotification.FromJson(call.Text(0))));
        Handle("EnablePush", call => _pushJournal.Append("EnablePush", new { id = call.Text(0), optOuts = call.Optional<string[]>(1) }));
        Handle("SendPush", call => _pushJournal.Append("SendPush", new { receiver = call.Text(0), message = call.Text(1) }));
    }

    // Thousands of reminders, where the game keeps a handful.
    private const int FileLimit = 1024 * 1024;

    private static string FilePath => Path.Combine(World.DataDirectory, "pending-notifications.jsonl");

    /// <summary>The list as the file has it, in the order of scheduling.</summary>
    public static List<PendingNotification> ReadPending() => [.. ReadLines().Select(FromLine).OfType<PendingNotification>()];

    /// <summary>What is no list (a pipe, a folder, a file far too large) is set aside, and the list starts empty.</summary>
    private static string[] ReadLines()
    {
        try
        {
            return BoundedFile.ReadAllText(FilePath, FileLimit).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (UnfitFileException error)
        {
            AtomicFile.SetAsideUnfit(FilePath, error, "the list of reminders starts anew");
            return [];
        }
    }

    /// <summary>
    /// The serializer escapes line breaks inside strings and does not indent, so a reminder stays
    /// on one line however its text is laid out.
    /// </summary>
    private static string ToLine(PendingNotification notification) => JsonSerializer.Serialize(notification, JsonSerializerOptions.Web);

    /// <summary>
    /// Returns null for a damaged line, and ReadPending drops the nulls, so one bad line does not
    /// cost the rest of the list.
    /// </summary>
    private static PendingNotification? FromLine(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<PendingNotification>(line, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            EngineConsole.Warning($"{FilePath}: a damaged line is skipped");
            return null;
        }
    }

    /// <summary>
    /// The delay in seconds becomes an absolute due time, which keeps its meaning across a restart:
    /// 600 seconds asked for at 12:00 is stored as 12:10, and an Init at 12:04 arms it for the
    /// remaining 360.
    /// </summary>
    private void DisplayLater(BridgeArguments call) =>
        Add(new(call.Text(0), call.Text(1), call.Text(2), Clock.UtcNow.AddSeconds(call.Get<int>(3)), call.Optional<string>(4)));

    private void DisplayLater(AndroidCustomNotification custom) =>
        Add(new(custom.Tag, custom.Title, custom.Description, Clock.UtcNow.AddSeconds(custom.DelayInSeconds), custom.BackgroundImage));

    private void Add(PendingNotification notification)
    {
        Arm(notification);
        // Existing lines are copied as raw text, without parsing. The timer is armed beforehand,
        // so a failed save still leaves the reminder working for this run.
        Write([.. ReadLines(), ToLine(notification)]);
    }

    private void Arm(PendingNotification notification)
    {
        // A reminder that fell due while the app was not running gives a negative wait, such as
        // -3600 after an hour, and is raised to 0.
        var seconds = (float)Math.Max(0, (notification.Due - Clock.UtcNow).TotalSeconds);
        _pending.Add((notification, Timers.After(seconds, () => Show(notification))));
    }

    private void Show(PendingNotification notification)
    {
        EngineConsole.Info($"Notification [{notification.Tag}] {notification.Title}: {notification.Message}");
        // Records compare by value, so reference equality is needed here: of two reminders with
        // identical contents, only the one that fired is removed.
        _pending.RemoveAll(entry => ReferenceEquals(entry.Notification, notification));
        Write(_pending.Select(entry => ToLine(entry.Notification)));
    }

    /// <summary>Replaces the file whole, so that a full disk leaves the list as it was.</summary>
    private void Write(IEnumerable<string> lines)
    {
        try
        {
            AtomicFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\n"))));
            _failures.Succeeded();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _failures.Failed(error, $"Cannot save {FilePath}: {error.Message}");
        }
    }

    private void Clear()
    {
        // The timers are cancelled before the list is emptied, because the list holds the handles
        // needed to stop them.
        _pending.ForEach(entry => entry.Timer.Cancel());
        _pending.Clear();
        if (File.Exists(FilePath))
            File.Delete(FilePath);
    }
}
