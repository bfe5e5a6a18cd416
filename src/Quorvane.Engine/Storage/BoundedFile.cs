namespace Quorvane.Engine.Storage;

/// <summary>Reads a file that a person names, such as a settings file, refusing one too large for what it claims to be.</summary>
public static class BoundedFile
{
    /// <summary>Far more than any settings file or certificate needs.</summary>
    public const int SettingsLimit = 1024 * 1024;

    /// <exception cref="IOException">
    /// The file cannot be read, is not a regular file or is over <paramref name="maxBytes"/>; then nothing of it was read.
    /// </exception>
    public static string ReadAllText(string path, int maxBytes = SettingsLimit)
    {
        RequireRegularFile(path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.CanSeek && file.Length > maxBytes)
            throw TooLarge(maxBytes);

        // A file may grow while it is read, and where its kind cannot be told a pipe gives no length: the limit holds for those too.
        var buffer = new byte[(file.CanSeek ? file.Length : maxBytes) + 1];
        var length = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (length > maxBytes)
            throw TooLarge(maxBytes);

        using var reader = new StreamReader(new MemoryStream(buffer, 0, length));
        return reader.ReadToEnd();
    }

    /// <summary>Refuses a special file, whose reading may wait for ever for a writer or never end. Nothing there passes.</summary>
    /// <exception cref="IOException">It is one.</exception>
    public static void RequireRegularFile(string path)
    {
        if (IsSpecialFile(path))
            throw new IOException("it is not a regular file, and was not read");
    }

    /// <summary>Whether the path names a pipe, a device, a socket or a folder, rather than a file or nothing.</summary>
    public static bool IsSpecialFile(string path) => SystemLibrary.IsRegularFile(path) == false;

    private static IOException TooLarge(int maxBytes) => new($"it is larger than {maxBytes / 1024} KB, and was not read");
}
