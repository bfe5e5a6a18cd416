/*
 * Exercises package download, caching, retry, pausing and catalogue checks against a loopback
 * server and temporary folders. Ship writes the catalogue and the essential package, Host points
 * the deployment settings at a server, and InitSystem or StartLibrary then starts the code under
 * test. Simulated time moves only when a test runs the world, while AwaitBackground waits for work
 * outside it. Tests collect downloads, error messages or completions in one event list and assert
 * on its order and length.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json;
using Nelvox.AssetBundles;
using Nelvox.Settings;
using Info = Nelvox.AssetBundles.AssetBundleCollection.AssetBundleInfo;

namespace Nelvox.Tests.AssetBundles;

public sealed class AssetBundleTests : IDisposable
{
    /// <summary>
    /// 32 hexadecimal digits, the form the catalogue check accepts.
    /// </summary>
    private const string Hash = "00112233445566778899aabbccddeeff";
    /// <summary>
    /// An entry name that would climb out of the cache folder if the archive were unpacked to disk.
    /// </summary>
    private const string Escaping = "../../escaped.txt";
    private static readonly byte[] Archive = Zip("hero.txt", Escaping);
    private static readonly Info Essential = Entry(AssetBundleLibrary.EssentialBundleName) with { IncludedInBuild = true };

    private readonly TestWorld _world = new();
    private readonly TempFolder _shipped = new();
    private readonly List<string> _events = [];

    public void Dispose()
    {
        _shipped.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void ADownloadedPackageIsCachedAndLoadsOfflineWithoutUnpacking()
    {
        var size = (ulong)Archive.Length;
        Ship(Essential, Entry("B"), Entry("C"));
        using (var host = Host(200, Archive))
        {
            // Subscribed before start-up so that the first download cannot be missed.
            AssetSystem.AssetBundleDownloaded += _events.Add;
            InitSystem();
            Assert.True(AssetSystem.HasAssetsToDownload());
            Assert.Null(AssetSystem.LoadAssetBundle("C"));
            Assert.Equal(default, AssetSystem.GetDownloadStats("C"));

            _world.AwaitBackground(() => _events.Count == 1);
            // World time has to advance between the two waits for the second download to get its
            // turn.
            _world.Run(1.2);
            _world.AwaitBackground(() => !AssetSystem.HasAssetsToDownload());

            Assert.Equal(["B", "C"], _events);
            // Six characters cover the method and the one-letter name, ignoring whatever follows.
            // The list also shows that neither package was requested twice.
            Assert.Equal(["GET /B", "GET /C"], host.Requests.Select(request => request[..6]));
            // Only B and C count; the essential package ships with the build.
            Assert.Equal(new DownloadStats(false, 2 * size, 2 * size), AssetSystem.GetGlobalDownloadStats());
        }

        // The server is disposed by now, so whatever loads after the relaunch must come from disk.
        _world.Relaunch();
        InitSystem();

        Assert.Equal("hero.txt"u8, AssetSystem.BundleViews!.LoadAsset("hero.txt")!);
        Assert.Equal("hero.txt"u8, AssetSystem.LoadAssetBundle("C")!.LoadAsset("hero.txt")!);
        Assert.NotNull(AssetSystem.LoadAssetBundle("C")!.LoadAsset(Escaping));
        Assert.False(File.Exists(Path.Combine(_world.DataDirectory, "package-cache", Escaping)));
        // One file per downloaded package: the archives are kept whole, and the climbing entry is
        // readable only as an asset.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(_world.DataDirectory, "package-cache"), "*", SearchOption.AllDirectories).Length);
        Assert.Equal("Invalid bundle name: D", Assert.Throws<KeyNotFoundException>(() => AssetSystem.IsReadyForLoading("D")).Message);
    }

    [Theory]
    [InlineData(200, "the package fails its CRC check")]
    [InlineData(404, "HTTP status 404")]
    public void AFailedDownloadIsNotCachedAndIsRetriedAfterHalfAMinute(int status, string error)
    {
        Ship(Essential, Entry("B") with { Size = 30_000_000 });
        // The body differs from the archive whose CRC the catalogue lists, so status 200 fails on
        // the checksum and 404 on the status.
        using var host = Host(status, Zip("other.txt"));
        var library = StartLibrary();

        _world.AwaitBackground(() => _events.Count == 1);
        // At 29 seconds there is still one request; two more seconds cross the half-minute mark.
        _world.Run(29);
        Assert.Single(host.Requests);
        _world.Run(2);
        _world.AwaitBackground(() => _events.Count == 2);

        Assert.Equal([error, error], _events);
        Assert.False(library.IsReadyForLoading("B"));
        // The expected budget is 1.5 times B's declared 30,000,000 bytes plus 16 MiB.
        Assert.Equal(45_000_000 + 16_777_216, library.Cache.Budget);
    }

    [Fact]
    public void PausingAbortsTheRunningDownloadUntilResumed()
    {
        Ship(Essential, Entry("B"));
        // Accepts connections at the socket level but never answers, which keeps the download in
        // progress. Port 0 lets the system choose a free one.
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        DeploymentSettings.Current = new() { Bundles = new() { Url = $"http://{silent.LocalEndpoint}" } };
        var library = StartLibrary();
        _world.RunUntil(() => library.BundleConfig is not null);
        Assert.True(library.GetDownloadStats("B").InProgress);

        library.PauseBackgroundDownloads(true);
        _world.AwaitBackground(() => _events.Contains("Request aborted"));
        // Longer than the half-minute retry delay, so a retry that ignored the pause would show
        // up.
        _world.Run(40);
        Assert.False(library.GetDownloadStats("B").InProgress);

        // Replaces the address after the library was created, so the resumed download must pick up
        // the current settings.
        using var host = Host(200, Archive);
        library.PauseBackgroundDownloads(false);
        _world.Run(1.2);
        _world.AwaitBackground(() => library.IsReadyForLoading("B"));
    }

    /// <summary>
    /// The bad hash is also 32 characters long, so its length alone cannot be what gets it refused.
    /// </summary>
    [Theory]
    [InlineData("../outside", Hash, "plain file name")]
    [InlineData("..\\outside", Hash, "plain file name")]
    [InlineData("/outside", Hash, "plain file name")]
    [InlineData("B", "../../../../../../../../outside1", "hexadecimal")]
    [InlineData(AssetBundleLibrary.EssentialBundleName, Hash, "listed twice")]
    public void ABadCatalogueIsRefusedBeforeAnythingIsFetched(string name, string hash, string problem)
    {
        Ship(Essential, Entry(name) with { HashString = hash });
        using var host = Host(200, Archive);

        var library = StartLibrary();
        _world.Frames(5);

        _world.ExpectError(problem);
        Assert.Null(library.BundleViews);
        Assert.Empty(host.Requests);
    }

    [Fact]
    public void WithoutTheEssentialPackageInTheCatalogueTheCompletionNeverRuns()
    {
        // The essential archive is still written to the folder; only its catalogue entry is
        // missing.
        Ship();

        AssetSystem.Init(() => _events.Add("completed"), new CoroutineWrapper("Bundles"), new StreamingAssets(_shipped.Path));
        _world.Frames(5);

        _world.ExpectError("Invalid bundle name: local-global-bundle");
        Assert.Empty(_events);
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetAndDropsWhatIsDamaged()
    {
        var folder = Path.Combine(_world.DataDirectory, "cache");
        var cache = new ContentCache(folder) { Budget = 25 };
        CachedAssetBundle[] versions = [new("A", 1), new("A", 2), new("B", 1)];
        cache.Store(versions[0], new byte[10]);
        // Backdating makes the first version clearly the oldest, whatever the resolution of file
        // times. The third store would reach 30 bytes against a budget of 25, so that version is
        // dropped and 20 remain.
        File.SetLastWriteTimeUtc(Directory.GetFiles(folder)[0], DateTime.UnixEpoch);
        cache.Store(versions[1], new byte[10]);
        cache.Store(versions[2], new byte[10]);

        Assert.Equal([false, true, true], versions.Select(cache.IsVersionCached));
        // A read with the wrong checksum returns null and also evicts the entry.
        Assert.Null(cache.Read(versions[2], crc: 1));
        Assert.False(cache.IsVersionCached(versions[2]));
        Assert.Throws<ArgumentException>(() => cache.Store(new("../outside", 1), [1]));
    }

    /// <summary>
    /// Size and checksum describe the shared archive whatever the name, so one server body
    /// satisfies every entry.
    /// </summary>
    private static Info Entry(string name) => new(name, Hash, Crc32.HashToUInt32(Archive), (ulong)Archive.Length);

    private static byte[] Zip(params string[] names)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var name in names)
            {
                // Disposed on each pass, since an archive being created allows one open entry at a
                // time. Each entry contains its own name, which the load assertions compare.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(name);
            }
        }
        // Read after the archive is disposed, because disposal writes the central directory.
        return bytes.ToArray();
    }

    private static LoopbackHttpServer Host(int status, byte[] body)
    {
        var host = new LoopbackHttpServer(status, body);
        DeploymentSettings.Current = new() { Bundles = new() { Url = host.Url } };
        return host;
    }

    private void Ship(params Info[] entries)
    {
        // The variable's name becomes the JSON property name, so renaming it changes the catalogue
        // format.
        var assetBundlesInfo = entries.Select(entry => new { entry.Name, entry.HashString, entry.Crc, entry.Size, entry.IncludedInBuild });
        _shipped.Write(AssetBundleCollection.FileName, JsonSerializer.Serialize(new { assetBundlesInfo }));
        File.WriteAllBytes(Path.Combine(_shipped.Path, Essential.Name), Archive);
    }

    private void InitSystem()
    {
        var isComplete = false;
        AssetSystem.Init(() => isComplete = true, new CoroutineWrapper("Bundles"), new StreamingAssets(_shipped.Path));
        _world.RunUntil(() => isComplete);
    }

    private AssetBundleLibrary StartLibrary()
    {
        var library = new AssetBundleLibrary(new CoroutineWrapper("Bundles"), new StreamingAssets(_shipped.Path));
        // Attached before loading starts, so that early errors are recorded too.
        library.AssetBundleDownloadError += (_, error) => _events.Add(error.Message);
        library.LoadEssentials(() => { });
        return library;
    }
}
