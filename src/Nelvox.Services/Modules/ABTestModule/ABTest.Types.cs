using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;

namespace Nelvox.Modules.ABTestModule;

public static partial class ABTest
{
    /// <summary>The source of the test list.</summary>
    public interface IConfig
    {
        event Action Update;

        Config Get();

        /// <param name="update">Whether to ask for the list again at once.</param>
        void AddCustomParameters(NameValueCollection parameters, bool update);
    }

    /// <summary>A place where the known tests are kept.</summary>
    public interface ITestSerializer
    {
        void Save(List<Test> tests);

        Test[] Load();

        void Clear();
    }

    /// <summary>Where attributions go.</summary>
    public interface IAnalyticsLogger
    {
        void LogEvent(string eventId, IReadOnlyDictionary<string, object?> parameters);
    }

    /// <summary>The configuration's "NelvoxABTests" element.</summary>
    public sealed class Config
    {
        public Test?[]? Tests { get; set; }
    }

    /// <summary>One test and this device's group in it. A text that the document gives as null reads as empty.</summary>
    public sealed class Test
    {
        [AllowNull] public string Name { get => field ?? ""; set; }

        [AllowNull] public string Group { get => field ?? ""; set; }

        /// <summary>Negative when the device does not take part.</summary>
        public int Version { get; set; }

        [AllowNull] public string State { get => field ?? ""; set; }

        public bool IsFinished => State == "finished";

        public bool IsTrackable => State != "noanalytics" && !IsFinished && Version > 0;

        public string FormatedGroup => Group.Length > 0 ? Group : "(undef)";

        /// <summary>Takes the device out of the test.</summary>
        public void Burn()
        {
            if (Version >= 1)
                Version = -Version;
        }

        public override string ToString() => FormattableString.Invariant($"{Name}:{Version}={FormatedGroup}");
    }
}
