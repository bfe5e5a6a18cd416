namespace Quorvane.Simulation.Core.Arena;

/// <summary>Places the bases and turns the scenery so that every player sees their own side at the bottom.</summary>
public sealed class ArenaVisualController : Component
{
    /// <summary>The scenery's root. Colliders and bases belong outside it, since they must not turn.</summary>
    [Authored] private Transform _arenaTransform = null!;

    /// <summary>The first team's base.</summary>
    [Authored] private Transform _base1Transform = null!;

    /// <summary>The second team's base.</summary>
    [Authored] private Transform _base2Transform = null!;

    public void SetupMainPlayerHolder(MainPlayerHolder holder)
    {
        var bases = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic;
        _base1Transform.Position = bases[TeamType.Team1];
        _base2Transform.Position = bases[TeamType.Team2];
        _arenaTransform.EulerAngles = new Vector3(0, holder.Behaviour?.TeamType == TeamType.Team2 ? 180 : 0, 0);
    }
}
