/*
 * Checks whom a spectator of Team1 follows as heroes fall, and how it steps between them. The
 * constructor spawns the spectator into a running four-hero Skirmish and sets its team before the
 * spawn is announced. Heroes alternate between teams, so indices 0 and 2 are teammates and 1 and 3
 * are enemies. Deaths are caused with short.MaxValue damage.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class SpectatorTests : IDisposable
{
    private readonly Skirmish _fight = new("adc", "adc", "adc", "adc");
    private readonly PlayerSpectatorController _spectator;

    public SpectatorTests()
    {
        _spectator = _fight.Match.Referee.SpawnerServer.SpawnPlayerSpectator(Vector3.Zero).Require<PlayerSpectatorController>();
        _spectator.SetTeamId(nameof(TeamType.Team1));
        ServerSpawnController.SpawnObject(_spectator.Entity);
    }

    private Fighter Teammate => _fight.Heroes[2];

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// The first target is picked between 51 and 54 ticks after the spawn. Later changes come with
    /// the death itself, as no tick runs before the assertions. The two heroes die to different
    /// enemies, which shows that the last killer is followed.
    /// </summary>
    [Fact]
    public void ItFollowsTeammatesWhileOneStandsAndThenTheirKiller()
    {
        _fight.Ticks(50);
        Assert.Null(_spectator.TargetObj);
        _fight.Ticks(4);
        Assert.Equal(_fight.Blue.Entity, _spectator.TargetObj);
        Assert.Equal(_fight.Blue.Position, _spectator.Transform.Position);

        _fight.Blue.Hurt(short.MaxValue, _fight.Red);
        Assert.Equal(Teammate.Entity, _spectator.TargetObj);

        Teammate.Hurt(short.MaxValue, _fight.Heroes[3]);
        Assert.Equal(_fight.Heroes[3].Entity, _spectator.TargetObj);
    }

    /// <summary>
    /// The deaths name no attacker, so a tower is offered as the target instead. The spectator must
    /// settle on an enemy hero; either will do.
    /// </summary>
    [Fact]
    public void ItNeverWatchesAStructure()
    {
        _fight.Blue.Hurt(short.MaxValue);
        Teammate.Hurt(short.MaxValue);

        _spectator.WaitAndSetAttackTarget(_fight.Match.TowersOf(TeamType.Team2)[0]);
        _fight.Until(() => _spectator.TargetObj is not null);

        Assert.Contains(_spectator.TargetObj, new[] { _fight.Red.Entity, _fight.Heroes[3].Entity });
    }

    /// <summary>
    /// The candidates here span both teams: one step back from index 0 lands on index 3, and one
    /// step forward returns to 0.
    /// </summary>
    [Fact]
    public void StepsWrapAroundTheCandidates()
    {
        _spectator.SetTeamId("");
        _spectator.SetTarget(_fight.Blue.Entity);

        _spectator.ChangePlayerServer(isPrevious: true);
        Assert.Equal(_fight.Heroes[3].Entity, _spectator.TargetObj);

        _spectator.ChangePlayerServer(isPrevious: false);
        Assert.Equal(_fight.Blue.Entity, _spectator.TargetObj);
    }
}
