using Nelvox.Settings;

namespace Quorvane.ClientKit;

/// <summary>The device and the profile that a <see cref="TestGame"/> is launched on.</summary>
public sealed record GameOptions
{
    /// <summary>The onboarding step that the player has reached. As in any launch, a lesson left halfway starts over.</summary>
    public OnboardingStep Step { get; init; }

    /// <summary>Changes the documents of <see cref="ManagerGame.Persistence"/> before the first start-up pass reads them.</summary>
    public Action<ManagerPersistence>? Prepare { get; init; }

    /// <summary>The system's locale, such as "pt_BR".</summary>
    public string Language { get; init; } = "en_US";

    /// <summary>"A", "B" or "C", which picks the starter hero.</summary>
    public string TestGroup { get; init; } = "A";

    public DeploymentSettings Settings { get; init; } = new();

    /// <summary>As with --data-dir; by default a temporary folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>As with <c>--debug</c>.</summary>
    public bool IsDebug { get; init; }

    public int Seed { get; init; } = 1;
}
