/*
 * Stands in for the referee until it exists, so that other code can register observers and ask
 * about teams early. Calls to add or remove an observer go straight to the referee once there is
 * one, and wait in two lists before that. OnBehaviourSet then hands over the match type, the end
 * handlers and both lists.
 */
namespace Quorvane.Simulation.Match.Referee;

/// <summary>The way to a match's referee, which exists before the referee does and keeps early observers for it.</summary>
public sealed class MatchRefereeHolder(MatchType matchType) : NetworkBehaviourHolder<MatchReferee>
{
    private readonly List<IMatchRefereeObserver> _observersAddPool = [];
    private readonly List<IMatchRefereeObserver> _observersRemovePool = [];

    /// <summary>End-of-match handlers, handed to the referee when it is set.</summary>
    public event Action? OnEndMatch;

    public MatchType MatchType { get; } = matchType;

    public MatchReferee? MatchReferee
    {
        get => Behaviour;
        set => Behaviour = value;
    }

    /// <summary>
    /// The overloads for towers, nexuses and minions go through here and so throw without a
    /// referee, whereas the one for two net ids answers false.
    /// </summary>
    private TeamManager Teams => (MatchReferee ?? throw new InvalidOperationException("The match has no referee yet.")).TeamManager;

    public static bool IsSameTeam(ITargetable u, ITargetable v) => u.TeamId == v.TeamId;

    public void AddObserver(IMatchRefereeObserver observer)
    {
        if (MatchReferee is { } referee)
            referee.AddObserver(observer);
        else
            _observersAddPool.Add(observer);
    }

    public void RemoveObserver(IMatchRefereeObserver observer)
    {
        if (MatchReferee is { } referee)
            referee.RemoveObserver(observer);
        else
            _observersRemovePool.Add(observer);
    }

    public bool IsSameTeam(PlayerController u, PlayerController v, bool strongOnly) => IsSameTeam(u.NetId, v.NetId, strongOnly);

    public bool IsSameTeam(uint u, uint v, bool strongOnly) => MatchReferee?.TeamManager.IsSameTeam(u, v, strongOnly) ?? false;

    public bool IsSameTeam(PlayerController u, TowerController v) => Teams.GetTeamId(u.NetId) == v.TeamId;

    public bool IsSameTeam(PlayerController u, NexusController v) => Teams.GetTeamId(u.NetId) == v.TeamId;

    public bool IsSameTeam(PlayerController u, MinionController v) => Teams.GetTeamId(u.NetId) == v.TeamId;

    protected override void OnBehaviourSet()
    {
        if (MatchReferee is not { } referee)
            return;

        // Copies the handlers present at this moment; one added to the holder later does not reach
        // this referee.
        referee.OnEndMatch += OnEndMatch;
        referee.SetMatchType(MatchType);
        _observersAddPool.ForEach(referee.AddObserver);
        // Removals run after additions, so an observer waiting in both lists ends up unregistered,
        // whichever was asked for first.
        _observersRemovePool.ForEach(referee.RemoveObserver);
        // Emptied so that setting a referee again does not replay old requests.
        _observersAddPool.Clear();
        _observersRemovePool.Clear();
    }
}
