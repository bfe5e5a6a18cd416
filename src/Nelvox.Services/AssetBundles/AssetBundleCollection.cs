/*
 * Reads the shipped JSON catalogue into a read-only list of packages that can be looked up by
 * position or by name. LoadFromStreamingAssets gives Parse to StreamingAssets, Parse deserializes,
 * and the private constructor checks each entry, so a collection exists only when the whole
 * document has passed. A failed check throws JsonException, which StreamingAssets logs instead of
 * calling back.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Nelvox.AssetBundles;

/// <summary>The catalogue of content packages that ships with the app, in file order.</summary>
public sealed class AssetBundleCollection : IReadOnlyList<AssetBundleCollection.AssetBundleInfo>
{
    public const string FileName = "assetbundlecollection.json";
    private const int HashDigits = 32;

    /// <summary>
    /// The two Respect options make a missing or null name or hash a JsonException here. Without
    /// them a null hash would fail in the constructor with an exception that StreamingAssets does
    /// not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly AssetBundleInfo[] _assetBundlesInfo;
    private readonly Dictionary<string, int> _nameIndexMap = [];

    private AssetBundleCollection(AssetBundleInfo[] entries)
    {
        _assetBundlesInfo = entries;
        foreach (var (index, entry) in entries.Index())
        {
            // The nullable check of the serializer does not reach array elements, so an entry can
            // still be null here and then fails as a bad name. The name becomes part of a file
            // name in ContentCache.
            if (!ContentCache.IsPlainName(entry?.Name))
                throw new JsonException($"the name of entry {index} is not a plain file name");
            // Exactly 32 hexadecimal digits fill 128 bits, so the later parse in Hash can neither
            // overflow nor meet a bad digit.
            if (entry!.HashString.Length != HashDigits || !entry.HashString.All(char.IsAsciiHexDigit))
                throw new JsonException($"the hash of \"{entry.Name}\" is not {HashDigits} hexadecimal digits");
            if (!_nameIndexMap.TryAdd(entry.Name, index))
                throw new JsonException($"\"{entry.Name}\" is listed twice");
        }
    }

    public int Count => _assetBundlesInfo.Length;

    public AssetBundleInfo this[int index] => _assetBundlesInfo[index];

    public AssetBundleInfo this[string name] =>
        _nameIndexMap.TryGetValue(name, out var index) ? this[index] : throw new KeyNotFoundException(name);

    /// <summary>Calls back only with a sound catalogue; a missing or bad one is logged.</summary>
    public static void LoadFromStreamingAssets(StreamingAssets shipped, Action<AssetBundleCollection> callback) =>
        shipped.Load(FileName, Parse, callback);

    /// <summary>-1 for a name that is not in the catalogue.</summary>
    public int IndexOf(string name) => _nameIndexMap.GetValueOrDefault(name, -1);

    public IEnumerator<AssetBundleInfo> GetEnumerator() => _assetBundlesInfo.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// A document that is just the JSON word null deserializes to null without an error, hence the
    /// throw.
    /// </summary>
    private static AssetBundleCollection Parse(byte[] json) =>
        new(JsonSerializer.Deserialize<Catalogue>(new MemoryStream(json), Format)?.AssetBundlesInfo
            ?? throw new JsonException("it is empty"));

    /// <summary>One package of the catalogue.</summary>
    /// <param name="IncludedInBuild">Whether it ships inside the app and is never downloaded.</param>
    public sealed record AssetBundleInfo(
        string Name, string HashString, uint Crc = 0, ulong Size = 0, bool IncludedInBuild = false, int[]? DependenciesIndexes = null)
    {
        private UInt128? _hash;

        public UInt128 Hash => _hash ??= UInt128.Parse(HashString, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

        /// <summary>
        /// The CRC is part of the key, so a change of either CRC or hash leads to another cache
        /// file: "maps" with CRC 7 is stored under "maps_7" and its hash.
        /// </summary>
        public CachedAssetBundle CachedAssetBundle => new(FormattableString.Invariant($"{Name}_{Crc}"), Hash);
    }

    private sealed record Catalogue(AssetBundleInfo[] AssetBundlesInfo);
}
