using Nelvox.Modules;
using Nelvox.Modules.ABTestModule;
using Nelvox.Modules.AnalyticsModule;
using Nelvox.Modules.AttributionModule;
using Nelvox.Modules.NotificationsModule;
using Nelvox.Modules.RemoteConfigModule;

namespace Nelvox;

/// <summary>Starts the modules. A client calls it once: after its first scene was created and before that scene starts.</summary>
public static class ServiceModules
{
    private static readonly Action[] LoadHooks =
    [
        AppDateTime.Initialize,
        GDPRHelper.Initialize,
        () => Analytics.Initialize(),
        () => ABTest.Initialize(),
        () => RemoteConfig.Initialize(),
        Notifications.Create,
        Attribution.Initialize,
        GLIMRA.InitializeOnLoadMethod,
    ];

    public static void Start()
    {
        foreach (var hook in LoadHooks)
            EngineConsole.Guard(hook);
    }
}
