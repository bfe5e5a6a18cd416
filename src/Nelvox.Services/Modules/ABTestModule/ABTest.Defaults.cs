/*
 * Supplies the parts that ABTest falls back on when Initialize is given none. Tests come from the
 * remote configuration, attributions go to Analytics, and the known tests are stored in
 * Preferences, next to the marks of events already sent. Saving or clearing also reaches the
 * registered remote serializer, and such a save records the hash that RegisterTestSaver later
 * compares.
 */
using System.Collections.Specialized;
using Nelvox.Modules.AnalyticsModule;
using Nelvox.Modules.RemoteConfigModule;

namespace Nelvox.Modules.ABTestModule;

public static partial class ABTest
{
    /// <summary>Takes the tests from the remote configuration.</summary>
    public sealed class DefaultConfig : IConfig
    {
        /// <summary>
        /// Subscribers are handed straight to RemoteConfig, so this class holds no list of its own.
        /// </summary>
        public event Action Update
        {
            add => RemoteConfig.Changed += value;
            remove => RemoteConfig.Changed -= value;
        }

        public Config Get() => RemoteConfig.Get<Config>("NelvoxABTests");

        public void AddCustomParameters(NameValueCollection parameters, bool update)
        {
            RemoteConfig.AddCustomParameters(parameters);
            if (update)
                RemoteConfig.ForceUpdate();
        }
    }

    /// <summary>Sends an event to analytics unless this device has ever sent the same one.</summary>
    public sealed class DefaultLogger : IAnalyticsLogger
    {
        public void LogEvent(string eventId, IReadOnlyDictionary<string, object?> parameters)
        {
            // The key is made of the event and its values: for name shop, version 2 and group B it
            // ends in ABTestAttributionshop2B. A changed version or group gives a new key, so it
            // is sent as well.
            var key = "ABTestLogEvent" + eventId + string.Concat(parameters.Values);
            if (Preferences.HasKey(key))
                return;

            Preferences.SetInt(key, 1);
            Preferences.Save();
            Analytics.LogEvent(eventId, parameters, oneTime: false);
        }
    }

    /// <summary>Keeps the tests in the preferences: a count, then the four fields of each, in Base64.</summary>
    public sealed class DefaultSerializer : ITestSerializer
    {
        private const string KnownTestsKey = "ABTest.KnowTests";

        public void Save(List<Test> tests)
        {
            Preferences.SetString(KnownTestsKey, Encode(tests));
            if (_remoteTestSerializer is { } remote)
            {
                remote.Save(tests);
                // Recorded only after the remote save has returned, so a save that throws leaves
                // the old hash in place.
                Preferences.SetInt(LastSavedHashKey, CalculateHash(tests));
            }
            Preferences.Save();
        }

        public Test[] Load()
        {
            try
            {
                // The spread runs Decode to its end inside the try. Returned lazily, its errors
                // would surface in the caller, past the catch.
                return Preferences.GetString(KnownTestsKey, "") is { Length: > 0 } stored ? [.. Decode(stored)] : [];
            }
            catch (Exception error) when (error is FormatException or IOException)
            {
                EngineConsole.Warning("ABTest: the stored tests cannot be read and are forgotten");
                Clear();
                return [];
            }
        }

        public void Clear()
        {
            Preferences.Delete(KnownTestsKey);
            _remoteTestSerializer?.Clear();
        }

        /// <summary>
        /// Decode reads the fields in this same order, so both must change together, and tests
        /// stored in the old layout would no longer read correctly.
        /// </summary>
        private static string Encode(List<Test> tests)
        {
            using var bytes = new MemoryStream();
            using var writer = new BinaryWriter(bytes);
            writer.Write(tests.Count);
            foreach (var test in tests)
            {
                writer.Write(test.Name);
                writer.Write(test.Group);
                writer.Write(test.Version);
                writer.Write(test.State);
            }
            return Convert.ToBase64String(bytes.ToArray());
        }

        private static IEnumerable<Test> Decode(string stored)
        {
            // Text that ends too early raises EndOfStreamException, which is an IOException, so
            // Load catches it.
            using var reader = new BinaryReader(new MemoryStream(Convert.FromBase64String(stored)));
            for (var left = reader.ReadUInt32(); left > 0; left--)
            {
                yield return new Test
                {
                    Name = reader.ReadString(),
                    Group = reader.ReadString(),
                    Version = reader.ReadInt32(),
                    State = reader.ReadString(),
                };
            }
        }
    }
}
