/*
 * Answers the analytics calls of the bridge on a desktop. The constructor ties each method name to
 * a handler, and Init must be called before the others, since StartSession counts the session and
 * fills the headers that LogEvent passes along. The session count lives in the preferences, so it
 * carries over from run to run.
 */
using System.Globalization;
using Nelvox.Modules.AnalyticsModule;

namespace Nelvox.Bridge.Desktop;

/// <summary>Keeps the install's facts in the preferences and its events in the "analytics" journal.</summary>
internal sealed class AnalyticsLibrary : PlatformLibrary
{
    private const string InstallIdKey = "Nelvox.Analytics.InstallId";
    private const string InstallVersionKey = "Nelvox.Analytics.InstallVersion";
    private const string ActivationDateKey = "Nelvox.Analytics.ActivationDate";
    private const string SessionCountKey = "Nelvox.Analytics.SessionCount";

    private readonly EventJournal _journal = new("analytics");
    /// <summary>
    /// Shared by all later events: a header added twice keeps its last value.
    /// </summary>
    private readonly Dictionary<string, string> _headers = [];

    public AnalyticsLibrary()
        : base(KelmishAnalyticsLogger.LibraryClass)
    {
        Handle("Init", _ => StartSession());
        Handle("LogEvent", call => _journal.Append(call.Text(0), call.Map(1), _headers, call.Get<bool>(2)));
        Handle("AddHeaderModifier", call => _headers[call.Text(0)] = call.Text(1));
        // Init has already counted the running session, so the first run shows 1, not 0.
        Answer("IsFirstRun", _ => SessionCount == 1);
        Answer("GetActivationDate", _ => Preferences.GetString(ActivationDateKey, ""));
        Answer("GetSessionCount", _ => SessionCount);
        Answer("GetFirstInstallId", _ => Preferences.GetString(InstallIdKey, ""));
        Answer("GetFirstInstallAppVersion", _ => Preferences.GetInt(InstallVersionKey, 0));

        // Nothing outlives the data folder, so a second install cannot be told from a first.
        Answer("IsReinstall", _ => false);
    }

    private static int SessionCount => Preferences.GetInt(SessionCountKey, 0);

    private void StartSession()
    {
        // A count of 0 means that no session was ever started with these preferences. The
        // install's facts are written only then, so later runs keep the first id, date and
        // version.
        if (SessionCount == 0)
        {
            Preferences.SetString(InstallIdKey, Guid.NewGuid().ToString());
            Preferences.SetString(ActivationDateKey, Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            // A build number that is not an integer is stored as 0, which is also the answer when
            // nothing is stored.
            Preferences.SetInt(InstallVersionKey, int.TryParse(BuildInfo.BuildNumber, out var build) ? build : 0);
        }

        // Raised only after the check above, which would otherwise never see 0. The headers below
        // come last so that they carry the new values: the first run sends session "1", the second
        // "2".
        Preferences.SetInt(SessionCountKey, SessionCount + 1);
        Preferences.Save();
        _headers["InstallId"] = Preferences.GetString(InstallIdKey, "");
        _headers["Session"] = SessionCount.ToString(CultureInfo.InvariantCulture);
    }
}
