namespace Quorvane.Engine.Storage;

/// <summary>Reads a file that a person names, such as a settings file, refusing one too large for what it claims to be.</summary>
public static class BoundedFile
{
    /// <summary>Far more than any settings file or certificate needs.</summary>
    public const int SettingsLimit = 1024 * 1024;

    /// <exception cref="IOException">The file cannot be read, or is over <paramref name="maxBytes"/>; then nothing of it was read.</exception>
    public static string ReadAllText(string path, int maxBytes = SettingsLimit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.CanSeek && file.Length > maxBytes)
            throw TooLarge(maxBytes);

        // A pipe or a device tells no length, and a file may grow while it is read: the limit holds for those too.
        var buffer = new byte[(file.CanSeek ? file.Length : maxBytes) + 1];
        var length = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        if (length > maxBytes)
            throw TooLarge(maxBytes);

        using var reader = new StreamReader(new MemoryStream(buffer, 0, length));
        return reader.ReadToEnd();
    }

    private static IOException TooLarge(int maxBytes) => new($"it is larger than {maxBytes / 1024} KB, and was not read");
}
