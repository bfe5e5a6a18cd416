namespace Quorvane.ClientKit;

/// <summary>A new player who does what the game asks: plays its matches, taps where the hand points and taps celebrations away.</summary>
public sealed class Newcomer(TestGame game)
{
    private const double ReadingSeconds = 1.5;
    private const int MostMoves = 80;

    /// <summary>Time spent in the lobby before pressing Play, long enough for its greetings and badges to settle.</summary>
    private const double LobbySeconds = 10;

    private static readonly Vector2 EmptySpot = new(562, 1000);

    public static OnboardingStep Step => ManagerGame.Persistence.MetaOnboarding.CurrentOnboardingStep;

    /// <summary>What they do in a lobby that gives no prompt; by default, nothing.</summary>
    public Action? Unprompted { get; init; }

    /// <summary>Called before each move, in the lobby and in a match.</summary>
    public Action? Watching { get; init; }

    /// <summary>Taps each celebration away with a quick double tap, as an impatient player does.</summary>
    public bool DoubleTapsCelebrations { get; init; }

    public static bool IsCelebrating =>
        ReferencesSceneMetagame.UICellebration is { Entity.IsActive: true }
        || ReferencesSceneMetagame.UINewHeroCelebration is { Entity.IsActive: true }
        || ReferencesSceneMetagame.UINewSkillCelebration is { Entity.IsActive: true };

    private TestWorld World => game.World;

    public void FollowPromptsTo(OnboardingStep goal)
    {
        for (var moves = 0; Step < goal; moves++)
        {
            if (moves == MostMoves)
                throw new TimeoutException($"Stuck at {Step}, seeing: {string.Join(" | ", World.VisibleTexts())}");

            World.Run(ReadingSeconds);
            if (Step < goal)
                Move();
        }
    }

    /// <summary>Presses Play in the lobby, agrees to play on when the chest slots are full, and waits for the match to load.</summary>
    public void PressPlay()
    {
        World.Run(LobbySeconds);
        World.Tap("Main/Play");
        World.Run(ReadingSeconds);
        if (World.Shows("SceneMetagame/Lobby/MessageDialog"))
            World.Tap("MessageDialog/Panel/Buttons/ButtonB");

        World.RunUntil(() => !Scenes.IsLoaded(SceneLoader.NameSceneMetagame));
    }

    public void PlayMatch()
    {
        new MatchPlayer(World) { Watching = Watching }.PlayToTheEnd();
        game.AwaitLobby();
    }

    /// <summary>Where the hand shows, which must be on what it points at, with nothing over it.</summary>
    private Vector2 PointedAt()
    {
        var point = World.FindUi("Tutorial/Hand").Transform.Position.XY;
        var target = ReferencesSceneMetagame.UiTutorialHandler!.HandTarget;
        if (target is null || !HitTest.Reaches(point, target))
            throw new InvalidOperationException($"At {Step} the hand shows at {point}, where a press lands on {HitTest.At(point)?.Name ?? "nothing"}.");

        return point;
    }

    private void Move()
    {
        if (Scenes.IsLoaded(SceneLoader.NameSceneGameplay))
        {
            PlayMatch();
            return;
        }

        Watching?.Invoke();
        if (World.Shows("Tutorial/Hand"))
            World.TapAt(PointedAt());
        else if (IsCelebrating)
        {
            World.TapAt(EmptySpot);
            if (DoubleTapsCelebrations)
                World.TapAt(EmptySpot);
        }
        else
            Unprompted?.Invoke();
    }
}
