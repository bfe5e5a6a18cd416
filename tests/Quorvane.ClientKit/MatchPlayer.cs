namespace Quorvane.ClientKit;

/// <summary>Plays the match on a test's screen with <see cref="MatchTactics"/>, through the keyboard and the mouse alone.</summary>
public sealed class MatchPlayer(TestWorld world)
{
    private const int ReactionFrames = 6;

    private readonly MatchTactics _tactics = new(Hold, key => world.PressKey(key));

    /// <summary>The local hero; null outside a match.</summary>
    public static PlayerController? Hero => World.FindAll<PlayerController>().FirstOrDefault(hero => hero.IsLocalPlayer);

    public static bool IsEndScreenShown => World.Find<FinishGameView>() is not null;

    /// <summary>Every text that has been on the screen while it played.</summary>
    public HashSet<string> TextsSeen { get; } = [];

    /// <summary>Called before each decision.</summary>
    public Action? Watching { get; set; }

    /// <summary>Plays until the match has been left, through the end screen if it has one.</summary>
    public void PlayToTheEnd(double limitSeconds = 900)
    {
        world.RunUntil(() => World.Find<GameplayView>() is not null);
        var hud = ReferencesSceneGameplay.GameplayView;
        PlayUntil(() => !hud.IsAlive() || IsEndScreenShown, limitSeconds);
        if (hud.IsAlive())
            LeaveEndScreen();
    }

    public void PlayUntil(Func<bool> condition, double limitSeconds = 900)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Stuck at {Shell.Onboarding.CurrentOnboardingStep}, standing at {Hero?.Transform.Position}.");

            TextsSeen.UnionWith(world.VisibleTexts());
            Watching?.Invoke();
            _tactics.Decide();
            world.Frames(ReactionFrames);
        }

        _tactics.LetGo();
    }

    public void LeaveEndScreen()
    {
        world.RunUntil(() => world.Shows("EndScreen/Continue"));
        Watching?.Invoke();
        world.Tap("EndScreen");
    }

    private static void Hold(Key key, bool held)
    {
        if (held)
            Keyboard.Press(key);
        else
            Keyboard.Release(key);
    }
}
