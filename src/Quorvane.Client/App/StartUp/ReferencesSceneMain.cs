namespace Quorvane.Client.App.StartUp;

/// <summary>What the latest start-up pass has built for the other scenes.</summary>
public sealed class ReferencesSceneMain : Nelvox.Singleton<ReferencesSceneMain>
{
    private MatchFactory _matchFactory = null!;

    public static MatchFactory MatchFactory
    {
        get => Current._matchFactory;
        set => Current._matchFactory = value;
    }

    public static ManagerGame? ManagerGame => ManagerGame.Instance;

    private static ReferencesSceneMain Current => Instance ?? throw new InvalidOperationException("The start-up scene is not loaded.");
}
