using System.Text;
using System.Text.Json;

namespace Nelvox.Bridge.Desktop;

/// <summary>A JSON-lines file under the data folder's "journals". When full it becomes "NAME.1.jsonl", so at most two exist.</summary>
public sealed class EventJournal(string name)
{
    public const long MaxFileBytes = 1024 * 1024;

    private bool _isFailing;

    public string FilePath => Path.Combine(World.DataDirectory, "journals", name + ".jsonl");

    public void Append(string eventName, object? parameters = null, object? headers = null, bool? timed = null)
    {
        var entry = new { time = Clock.UtcNow, @event = eventName, parameters, headers, timed };
        var line = JsonSerializer.Serialize(entry, Format) + "\n";
        try
        {
            Write(Encoding.UTF8.GetBytes(line));
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Once is enough: a full disk would otherwise be reported with every event.
            if (!_isFailing)
                EngineConsole.Error($"Cannot write {FilePath}: {error.Message}");

            _isFailing = true;
        }
    }

    private static JsonSerializerOptions Format { get; } = new()
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    private void Write(byte[] line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var file = Open();
        try
        {
            if (file.Length > 0 && file.Length + line.Length > MaxFileBytes)
            {
                file.Dispose();
                var older = Path.ChangeExtension(FilePath, ".1.jsonl");
                AtomicFile.SetAsideFolderAt(older);
                File.Move(FilePath, older, overwrite: true);
                file = Open();
            }

            file.Write(line);
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>What stands in the journal's place and is no file (a pipe, a folder) is set aside, and a new journal begun.</summary>
    private FileStream Open()
    {
        try
        {
            return BoundedFile.OpenAppend(FilePath);
        }
        catch (UnfitFileException error)
        {
            AtomicFile.SetAsideUnfit(FilePath, error, "a new one is begun");
            return BoundedFile.OpenAppend(FilePath);
        }
    }
}
