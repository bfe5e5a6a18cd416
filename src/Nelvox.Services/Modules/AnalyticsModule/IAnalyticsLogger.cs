/*
 * Lets Analytics pass events to different kinds of logger through one call.
 */
namespace Nelvox.Modules.AnalyticsModule;

/// <summary>Somewhere analytics events go.</summary>
public interface IAnalyticsLogger
{
    void LogEvent(string eventId, IReadOnlyDictionary<string, object?>? parameters, bool timed);
}
