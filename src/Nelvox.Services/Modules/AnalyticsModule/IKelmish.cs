namespace Nelvox.Modules.AnalyticsModule;

/// <summary>The main logger: it also knows the facts of the install and attaches headers to events.</summary>
public interface IKelmish : IAnalyticsLogger
{
    bool Initialized { get; set; }

    string AdId { get; }

    bool IsFirstSession { get; }

    string ActivationDate { get; }

    bool IsReinstall { get; }

    int NumSessions { get; }

    string FirstInstallId { get; }

    string FirstInstallAppVersion { get; }

    void Initialize();

    void SetHeaderModifier(string? key, string value);
}
