/*
 * Keeps the match factory, the metagame client and its queue in one singleton instance and exposes
 * them through static properties. Reads and writes of these go through Current, which throws when
 * no instance exists. Their fields start as null, so start-up must assign each one before another
 * scene reads it.
 */
namespace Quorvane.Client.App.StartUp;

/// <summary>What the latest start-up pass has built for the other scenes.</summary>
public sealed class ReferencesSceneMain : Nelvox.Singleton<ReferencesSceneMain>
{
    private MatchFactory _matchFactory = null!;
    private IMetagameClient _metagameClient = null!;
    private MetagameClientQueue _metagameClientQueue = null!;

    public static MatchFactory MatchFactory
    {
        get => Current._matchFactory;
        set => Current._matchFactory = value;
    }

    public static IMetagameClient MetagameClient
    {
        get => Current._metagameClient;
        set => Current._metagameClient = value;
    }

    public static MetagameClientQueue MetagameClientQueue
    {
        get => Current._metagameClientQueue;
        set => Current._metagameClientQueue = value;
    }

    public static ManagerGame? ManagerGame => ManagerGame.Instance;

    private static ReferencesSceneMain Current => Instance ?? throw new InvalidOperationException("The start-up scene is not loaded.");
}
