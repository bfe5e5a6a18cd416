namespace Quorvane.Engine.Storage;

/// <summary>
/// What was opened cannot be the file asked for: a pipe, a device, a socket or a folder, or a file larger than any it could
/// honestly be. Nothing of it was read, and it need not be waited for.
/// </summary>
public sealed class UnfitFileException(string message) : IOException(message)
{
    public const string NotRegular = "it is not a regular file, and was not read";

    public static UnfitFileException TooLarge(long maxBytes) => new($"it is larger than {Describe(maxBytes)}, and was not read");

    private static string Describe(long bytes) => bytes >= 1024 * 1024 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes / 1024} KB";
}
