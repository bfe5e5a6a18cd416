/*
 * Holds the units that can be attacked, in one map for each kind of seeker: minions, towers,
 * nexuses and players. AddTarget and RemoveTarget keep the maps in step with the roster, and
 * UpdateTargets prunes and sorts them. The getters hand out the live lists, which therefore change
 * under a caller that holds on to one, and answer null for a team that has never had such a
 * target.
 */
namespace Quorvane.Simulation.Match.Roster;

public sealed partial class PlayersCollection
{
    /// <summary>
    /// The teams whose lists Refresh visits. A list under another team is neither pruned nor
    /// sorted, and its units leave through RemoveTarget.
    /// </summary>
    private static readonly TeamType[] TeamKeys = [TeamType.Team1, TeamType.Team2];

    // Each map is keyed by the targets' own team: a seeker asks for its opponent's list.
    private readonly Dictionary<TeamType, List<Entity>> _targetablesForMinions = [];
    private readonly Dictionary<TeamType, List<Entity>> _targetablesForTowers = [];
    private readonly Dictionary<TeamType, List<Entity>> _targetablesForNexuses = [];
    private readonly Dictionary<TeamType, List<Entity>> _targetablesForPlayers = [];

    /// <summary>
    /// A target needs a HealthController and must not be dead. In the onboarding tutorial it must
    /// also be active, and towers and nexuses are ruled out.
    /// </summary>
    public static bool IsValidTarget(Entity? target)
    {
        if (!target.IsAlive() || target.Get<HealthController>() is not { } health || health.IsDead())
            return false;

        return !GameCore.Instance.MatchType.IsTutorial0_Onboarding()
            || (target.IsActive && target.Get<TowerController>() is null && target.Get<NexusController>() is null);
    }

    public List<Entity>? GetMinionTargetsForTeam(TeamType team) => _targetablesForMinions.GetValueOrDefault(team);

    public List<Entity>? GetTowerTargetsForTeam(TeamType team) => _targetablesForTowers.GetValueOrDefault(team);

    public List<Entity>? GetNexusTargetsForTeam(TeamType team) => _targetablesForNexuses.GetValueOrDefault(team);

    public List<Entity>? GetPlayerTargetsForTeam(TeamType team) => _targetablesForPlayers.GetValueOrDefault(team);

    /// <summary>
    /// UpdateTargets drops a dead hero from the lists for good, so one that lives again has to be
    /// added anew. Append does not look for duplicates: call this for a hero that is no longer
    /// listed.
    /// </summary>
    public void AddPlayerBackToTargets(Entity player) => AddTarget(player, isStructure: false);

    /// <summary>Drops what can no longer be attacked from both teams' lists and puts the rest in order of priority.</summary>
    public void UpdateTargets()
    {
        Refresh(_targetablesForMinions, ByPriorityForMinions);
        // Towers and nexuses rank their targets by the same priority as minions do.
        Refresh(_targetablesForTowers, ByPriorityForMinions);
        Refresh(_targetablesForNexuses, ByPriorityForMinions);
        Refresh(_targetablesForPlayers, ByPriorityForPlayers);
    }

    /// <summary>
    /// Lower values come first: priorities 1 and 5 give -4, which puts the 1 ahead. The sort is not
    /// stable, so equal priorities have no fixed order.
    /// </summary>
    private static int ByPriorityForMinions(Entity a, Entity b) =>
        a.Require<ITargetable>().TargetingPriorityForMinions - b.Require<ITargetable>().TargetingPriorityForMinions;

    private static int ByPriorityForPlayers(Entity a, Entity b) =>
        a.Require<ITargetable>().TargetingPriorityForPlayers - b.Require<ITargetable>().TargetingPriorityForPlayers;

    private static void Refresh(Dictionary<TeamType, List<Entity>> targetables, Comparison<Entity> order)
    {
        foreach (var team in TeamKeys)
        {
            if (!targetables.TryGetValue(team, out var targets))
                continue;

            // Pruned before the sort, so that the comparison, which requires ITargetable, is not
            // run on entities that are gone.
            targets.RemoveAll(static target => !IsValidTarget(target));
            targets.Sort(order);
        }
    }

    private static void Append(Dictionary<TeamType, List<Entity>> targetables, TeamType team, Entity unit)
    {
        if (!targetables.TryGetValue(team, out var targets))
            targetables[team] = targets = [];

        targets.Add(unit);
    }

    private void AddTarget(Entity unit, bool isStructure)
    {
        var team = TeamOf(unit);
        Append(_targetablesForMinions, team, unit);
        Append(_targetablesForPlayers, team, unit);
        // Structures stay out of the tower and nexus maps, so those two seekers are offered no
        // buildings.
        if (isStructure)
            return;

        Append(_targetablesForTowers, team, unit);
        Append(_targetablesForNexuses, team, unit);
    }

    /// <summary>
    /// Looks under the unit's present team, so the team must be the one it was added with. A
    /// structure is simply not found in the tower and nexus lists.
    /// </summary>
    private void RemoveTarget(Entity unit)
    {
        var team = TeamOf(unit);
        GetMinionTargetsForTeam(team)?.Remove(unit);
        GetTowerTargetsForTeam(team)?.Remove(unit);
        GetNexusTargetsForTeam(team)?.Remove(unit);
        GetPlayerTargetsForTeam(team)?.Remove(unit);
    }
}
