/*
 * Keeps the list of known tests in step with the configuration. Initialize chooses the parts,
 * subscribes to the source and hands it the stored tests as request parameters. After that each
 * Update runs ConfigUpdated, which merges the announced tests into the known ones, saves them,
 * logs attributions and renews the parameters. A negative version marks a test that the device is
 * out of. The parts are static, take their defaults on first use and are dropped on a world reset.
 */
using System.Collections.Specialized;
using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Nelvox.Modules.ABTestModule;

/// <summary>Remembers the A/B tests that the configuration announces, reports each once, and names them in later requests.</summary>
public static partial class ABTest
{
    private const string OptOutKey = "Nelvox.ABTests.DisableTestsForUser";
    private const string LastSavedHashKey = "Nelvox.ABTests.DefaultSerializer.LastSavedHash";

    private static bool _updateAllowed = true;
    private static IConfig? _config;
    private static ITestSerializer? _localTestSerializer;
    private static ITestSerializer? _remoteTestSerializer;
    private static IAnalyticsLogger? _logger;

    static ABTest() => World.OnReset(() =>
    {
        _updateAllowed = true;
        _config = null;
        _localTestSerializer = _remoteTestSerializer = null;
        _logger = null;
    });

    private static IConfig Source => _config ??= new DefaultConfig();

    private static ITestSerializer LocalTests => _localTestSerializer ??= new DefaultSerializer();

    private static IAnalyticsLogger Logger => _logger ??= new DefaultLogger();

    /// <summary>A part that is not given takes its default.</summary>
    public static void Initialize(IConfig? config = null, ITestSerializer? serializer = null, IAnalyticsLogger? logger = null)
    {
        // The old source is released before it is replaced; otherwise it would go on calling
        // ConfigUpdated after a second Initialize.
        _config?.Update -= ConfigUpdated;
        (_config, _localTestSerializer, _logger) = (config, serializer, logger);
        _updateAllowed = !Preferences.HasKey(OptOutKey);
        Source.Update += ConfigUpdated;
        UpdateRemoteConfig(LocalTests.Load(), forceUpdate: false);
    }

    /// <summary>The tests of the current configuration.</summary>
    public static List<Test> GetTests() => [.. Source.Get().Tests?.OfType<Test>() ?? []];

    /// <summary>
    /// Affects only tests that are not known yet: ConfigUpdated burns those as they arrive. The
    /// stored key carries the choice over to the next Initialize.
    /// </summary>
    public static void DisableNewTests()
    {
        Preferences.SetInt(OptOutKey, 1);
        Preferences.Save();
        _updateAllowed = false;
    }

    public static void ResetDisableNewTests()
    {
        Preferences.Delete(OptOutKey);
        Preferences.Save();
        _updateAllowed = true;
    }

    public static void DisableSpecificTest(string testName)
    {
        var known = LocalTests.Load().ToList();
        if (known.Find(test => test.Name == testName) is not { } disabled)
            known.Add(disabled = new Test { Name = testName, Version = 1 });

        // A known version 3 becomes -3, and a test added just above goes from 1 to -1. One that is
        // already negative stays as it is.
        disabled.Burn();
        LocalTests.Save(known);
    }

    /// <summary>Adds a second place for the known tests, such as a cloud save; tests that changed there are requested at once.</summary>
    public static void RegisterTestSaver(ITestSerializer serializer)
    {
        _remoteTestSerializer = serializer;
        var tests = serializer.Load();
        // An empty list hashes to 0, which is also the default, so an empty store with no earlier
        // save requests nothing.
        if (CalculateHash(tests) != Preferences.GetInt(LastSavedHashKey, 0))
            UpdateRemoteConfig(tests, forceUpdate: true);
    }

    private static void ConfigUpdated()
    {
        var announced = GetTests();
        // An empty announcement leaves the known tests and the request parameters as they were.
        if (announced.Count == 0)
            return;

        var known = LocalTests.Load().ToList();
        var wasBurned = false;
        foreach (var test in announced)
        {
            // Tests are matched by name. Known ones that are no longer announced stay in the list.
            if (known.Find(other => other.Name == test.Name) is { } same)
            {
                (same.Version, same.Group, same.State) = (test.Version, test.Group, test.State);
                continue;
            }

            known.Add(test);
            if (!_updateAllowed)
            {
                // The list holds this same object, so burning it after the Add still reaches the
                // save. The forced update then passes the negative version on at once.
                test.Burn();
                wasBurned = true;
            }
        }

        LocalTests.Save(known);
        UpdateAnalytics(known);
        UpdateRemoteConfig(known, wasBurned);
    }

    private static void UpdateRemoteConfig(IEnumerable<Test> tests, bool forceUpdate)
    {
        var parameters = new NameValueCollection(StringComparer.Ordinal);
        // A test named shop at version -2 is sent as abt[shop] with the value -2; finished tests
        // are left out.
        foreach (var test in tests.Where(test => !test.IsFinished))
            parameters.Add($"abt[{test.Name}]", test.Version.ToString(CultureInfo.InvariantCulture));
        Source.AddCustomParameters(parameters, forceUpdate);
    }

    private static void UpdateAnalytics(IEnumerable<Test> tests)
    {
        // Goes through the trackable known tests on each update, so sending an attribution only
        // once is up to the logger.
        foreach (var test in tests.Where(test => test.IsTrackable))
        {
            Logger.LogEvent(
                "ABTestAttribution",
                new Dictionary<string, object?> { ["name"] = test.Name, ["version"] = test.Version, ["group"] = test.FormatedGroup });
        }
    }

    // Not string.GetHashCode, which differs from run to run.
    private static int CalculateHash(IEnumerable<Test> tests) =>
        unchecked((int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(string.Concat(tests.OrderBy(test => test.Name, StringComparer.Ordinal)))));
}
