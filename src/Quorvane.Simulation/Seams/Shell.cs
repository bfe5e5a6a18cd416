namespace Quorvane.Simulation.Seams;

/// <summary>
/// What a match needs of the program around it. The defaults do nothing or live in memory, which is all that a dedicated
/// server needs; the player's client installs its own.
/// </summary>
public static class Shell
{
    static Shell()
    {
        Reset();
        World.OnReset(Reset);
    }

    public static IOnboardingProgress Onboarding { get; set; } = null!;

    public static IMatchAnalytics Analytics { get; set; } = null!;

    public static ITutorialPrompts Tutorial { get; set; } = null!;

    public static ILocalPlayer Player { get; set; } = null!;

    public static ITextSource Texts { get; set; } = null!;

    public static IMatchPresentation Presentation { get; set; } = null!;

    public static ILoadingScreen LoadingScreen { get; set; } = null!;

    private static void Reset()
    {
        Onboarding = new InMemoryOnboarding();
        Player = new GuestPlayer();
        Analytics = InertShell.Instance;
        Tutorial = InertShell.Instance;
        Texts = InertShell.Instance;
        Presentation = InertShell.Instance;
        LoadingScreen = InertShell.Instance;
    }
}
