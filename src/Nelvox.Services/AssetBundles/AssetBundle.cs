using System.IO.Compression;

namespace Nelvox.AssetBundles;

/// <summary>A content package: a zip archive read in memory. It is never unpacked, so the names inside it touch no folder.</summary>
public sealed class AssetBundle
{
    private readonly byte[] _archive;

    /// <exception cref="InvalidDataException">The bytes are not a zip archive.</exception>
    public AssetBundle(byte[] archive)
    {
        _archive = archive;
        using var zip = Open();
        AssetNames = [.. zip.Entries.Select(entry => entry.FullName)];
    }

    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>The bytes of one asset; null when the package has none of that name.</summary>
    public byte[]? LoadAsset(string assetName)
    {
        using var zip = Open();
        using var packed = zip.GetEntry(assetName)?.Open();
        if (packed is null)
            return null;

        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return bytes.ToArray();
    }

    private ZipArchive Open() => new(new MemoryStream(_archive), ZipArchiveMode.Read);
}
