/*
 * Finishes a start-up pass after MainInitializer has built the caches, which Setup needs from its
 * first line. Setup prepares badges and frame timing, begins connecting to the backend, then takes
 * one of three ways: the tutorial match, a match against bots, or the lobby. The connection starts
 * before that choice, so each way has a client in place.
 */
namespace Quorvane.Client.App.StartUp;

/// <summary>The second half of a start-up pass: connects to the backend and chooses the first screen.</summary>
public sealed partial class ClientInitializer : Component
{
    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    /// <param name="startWithMatch">Whether a match against bots takes the lobby's place.</param>
    public void Setup(MatchFactory matchFactory, bool startWithMatch)
    {
        BadgeSystem.Initialize(MainInitializer.CacheCollection, MainInitializer.ConfigCollection);
        Clock.FixedDeltaTime = 1f / GameConstants.FrameRate;
        Clock.TargetFrameRate = GameConstants.FrameRate;
        InitializeSorbelClient(Addresses.MetagameUrl(Endpoint), Addresses.MetagamePort(Endpoint), Addresses.MetagameCertificate(Endpoint));

        // The tutorial goes first, even when startWithMatch is set: until onboarding is past
        // WinFirstMatch, neither the lobby nor the match against bots is reached.
        if (!Onboarding.IsOnboardingStepGreaterThan(OnboardingStep.WinFirstMatch))
            StartTutorialMatch(matchFactory);
        else if (startWithMatch)
            StartFallbackMatch(matchFactory);
        else
            SceneLoader.LoadSceneMetagame(OnMetagameLoaded);
    }

    private static void StartTutorialMatch(MatchFactory matchFactory)
    {
        // Set before the match is created, so that the flag is already in place when its scene
        // loads.
        PlayerPreferencesVolatile.ShowSceneGameplayLoadProgress = true;
        matchFactory.CreateDefaultLocalMatch(ForTestGroups(MatchType.Client | MatchType.Tutorial0_Onboarding), onLoad: null);
    }

    private static void StartFallbackMatch(MatchFactory matchFactory)
    {
        var matchType = ForTestGroups(MatchType.Client | MatchType.Local);
        matchFactory.CreateClientMatch(
            matchType.AddArenaMatchType(MainInitializer.CacheCollection.HeroCache.League),
            (holders, _, unload) => Shell.Presentation.BindHud(matchType, holders, unload));
        // Cleared once the match has been created, so that the next pass leads to the lobby
        // instead of another match against bots.
        MainInitializer.AfterMatchMakingError = false;
    }

    private static MatchType ForTestGroups(MatchType matchType) => matchType.GetMatchTypeFromABGroups(ManagerGame.Persistence.Tests);

    private static void OnMetagameLoaded()
    {
        // At most one flag is set per load: the else keeps a step that moves on when the first is
        // set from finishing the second menu step as well.
        if (Onboarding.IsOnboardingStep(OnboardingStep.ShowMainMenu))
            Onboarding.ShowedMainMenu = true;
        else if (Onboarding.IsOnboardingStep(OnboardingStep.ShowMainMenu2))
            Onboarding.ShowedMainMenu2 = true;
    }
}
