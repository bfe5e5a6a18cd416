namespace Quorvane.Engine.Storage;

/// <summary>
/// The one way that the game opens a file of its data folder, or one that a person names, such as a settings file or an
/// authority's certificate: nothing is waited on, and the file opened, not the path, must be a regular file no larger than
/// what it could honestly hold.
/// </summary>
public static class BoundedFile
{
    /// <summary>Far more than any settings file or certificate needs.</summary>
    public const int SettingsLimit = 1024 * 1024;

    /// <summary>Far beyond any saved document: a file this large is damage, never a document to wait for.</summary>
    public const int DocumentLimit = 16 * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    /// <exception cref="FileNotFoundException">There is nothing at the path.</exception>
    /// <exception cref="DirectoryNotFoundException">Nor is there its folder.</exception>
    /// <exception cref="UnfitFileException">It is not a regular file, or is over <paramref name="maxBytes"/>.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static FileStream OpenRead(string path, long maxBytes)
    {
        if (!SystemLibrary.IsUnix)
        {
            // Windows keeps pipes and devices out of folders, and refuses to open a folder as a file.
            var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return file.Length <= maxBytes ? file : Refuse(file, UnfitFileException.TooLarge(maxBytes));
        }

        var (handle, isRegular, size) = SystemLibrary.OpenExisting(path, forAppending: false);
        if (!isRegular || size > maxBytes)
        {
            handle.Dispose();
            throw isRegular ? UnfitFileException.TooLarge(maxBytes) : new UnfitFileException(UnfitFileException.NotRegular);
        }

        return new FileStream(handle, FileAccess.Read);
    }

    /// <exception cref="FileNotFoundException">As for <see cref="OpenRead"/>, whose limit holds for a file that grows while it is read.</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var file = OpenRead(path, maxBytes);
        using var content = new MemoryStream((int)file.Length);
        var chunk = new byte[ChunkBytes];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > maxBytes)
                throw UnfitFileException.TooLarge(maxBytes);

            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <exception cref="FileNotFoundException">As for <see cref="OpenRead"/>.</exception>
    public static string ReadAllText(string path, int maxBytes = SettingsLimit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)));
        return reader.ReadToEnd();
    }

    /// <summary>Opens a file to add to its end, making it when there is none; one made meanwhile makes the call fail, not wait.</summary>
    /// <exception cref="UnfitFileException">It is not a regular file.</exception>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">As above.</exception>
    public static FileStream OpenAppend(string path)
    {
        if (!SystemLibrary.IsUnix)
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);

        try
        {
            var (handle, isRegular, _) = SystemLibrary.OpenExisting(path, forAppending: true);
            if (!isRegular)
            {
                handle.Dispose();
                throw new UnfitFileException(UnfitFileException.NotRegular);
            }

            var file = new FileStream(handle, FileAccess.Write);
            file.Seek(0, SeekOrigin.End);
            return file;
        }
        catch (FileNotFoundException)
        {
            // Made new, never opened: a pipe or a link put there meanwhile fails this.
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
    }

    private static FileStream Refuse(FileStream file, UnfitFileException error)
    {
        file.Dispose();
        throw error;
    }
}
