using Nelvox.Modules;
using Nelvox.Modules.AnalyticsModule;
using Nelvox.Modules.AttributionModule;

namespace Nelvox;

/// <summary>Starts the modules. A client calls it once: after its first scene was created and before that scene starts.</summary>
public static class ServiceModules
{
    private static readonly Action[] LoadHooks =
    [
        AppDateTime.Initialize,
        GDPRHelper.Initialize,
        () => Analytics.Initialize(),
        Attribution.Initialize,
        GLIMRA.InitializeOnLoadMethod,
    ];

    public static void Start()
    {
        foreach (var hook in LoadHooks)
            EngineConsole.Guard(hook);
    }
}
