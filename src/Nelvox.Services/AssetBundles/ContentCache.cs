using System.IO.Hashing;

namespace Nelvox.AssetBundles;

/// <summary>The folder of downloaded packages. To stay within its budget it drops the ones stored longest ago.</summary>
public sealed class ContentCache(string folder)
{
    /// <summary>False while the folder can be neither found nor made.</summary>
    public bool IsReady
    {
        get
        {
            try
            {
                return Directory.CreateDirectory(folder).Exists;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>The most bytes that the packages may take together.</summary>
    public long Budget { get; set; } = long.MaxValue;

    /// <summary>Whether a name can only mean one file inside a folder, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.AsSpan().IndexOfAny(@"/\:") < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public bool IsVersionCached(CachedAssetBundle version) => File.Exists(PathOf(version));

    /// <summary>Null when the version is not cached. A file that fails its check is dropped, so that it can be fetched again.</summary>
    public byte[]? Read(CachedAssetBundle version, uint crc)
    {
        if (!IsVersionCached(version))
            return null;

        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(PathOf(version), Math.Min(Budget, Array.MaxLength - 1));
        }
        catch (UnfitFileException error)
        {
            EngineConsole.Warning($"The cached package {version.Name} was dropped: {Sentence.End(error.Message)}");
            File.Delete(PathOf(version));
            return null;
        }

        if (Crc32.HashToUInt32(bytes) == crc)
            return bytes;

        EngineConsole.Warning($"The cached package {version.Name} is damaged and was dropped.");
        File.Delete(PathOf(version));
        return null;
    }

    /// <exception cref="IOException">The package alone is over the budget, or cannot be written.</exception>
    public void Store(CachedAssetBundle version, byte[] bytes)
    {
        var path = PathOf(version);
        if (bytes.Length > Budget)
            throw new IOException("the package is larger than the cache");

        var kept = 0L;
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            kept += file.Length;
            if (kept > Budget - bytes.Length)
                file.Delete();
        }

        try
        {
            AtomicFile.Write(path, bytes);
        }
        catch (UnfinishedChangeException)
        {
            // The package is in place; should a power cut take it back, the cache only downloads it again.
        }
    }

    private string PathOf(CachedAssetBundle version) => IsPlainName(version.Name)
        ? Path.Combine(folder, $"{version.Name}.{version.Hash:x32}.zip")
        : throw new ArgumentException($"\"{version.Name}\" is not a plain file name");
}
