/*
 * Decides a match's result on the server, reports it, and builds the team scoreboard.
 * ValidateFinishMatch drives the ending: it takes the winning team from the nexuses left, marks
 * the heroes as winners or losers, and sends real players their own summary. FinishMatch then
 * moves the state to Finish and sends out the list of winners. The scoreboard is summed anew from
 * the players' stats on every request, and serves both SendInitialData and SendSomeoneGround.
 */
namespace Quorvane.Simulation.Match.Referee;

public partial class MatchReferee
{
    /// <summary>Sends the team scoreboard to a real player whose connection is ready.</summary>
    public void SendInitialData(NetworkConnection? connection)
    {
        if (RequireServer() && connection is { IsReady: true } && PlayersCollection.IsRealPlayer(connection))
            _targetInitialData.SendTo(connection, ComposeScoreboard());
    }

    /// <summary>Finishes the match once a nexus has fallen, or when forced.</summary>
    public void ValidateFinishMatch(bool force)
    {
        // FinishMatch leaves Running, so a second call stops here and the results go out once.
        if (!RequireServer() || State != MatchState.Running)
            return;

        var nexuses = PlayersCollection.NexusInGame;
        // Unforced, a match ends only with fewer than two nexuses left, and the onboarding match
        // ends only by force.
        if (!force && (MatchType.IsTutorial0_Onboarding() || nexuses.Count >= 2))
            return;

        foreach (var nexus in nexuses)
            nexus.Require<HealthController>().SetInvincible(true);

        // With one nexus left its team wins; with none left the winner is None.
        var winningTeam = nexuses.Count > 0 ? PlayersCollection.TeamOf(nexuses[0]) : TeamType.None;
        DecideResults(winningTeam);
        foreach (var hero in InGamePlayers)
            NotifyPlayerMatchEnded(hero, PlayersCollection.TeamOf(hero) == winningTeam);

        // The onboarding match names Team1 in the finished report, whichever nexus was found
        // above.
        FinishMatch(MatchType.IsTutorial0_Onboarding() ? TeamType.Team1 : winningTeam);
    }

    private void DecideResults(TeamType winningTeam)
    {
        // Takes the first hero of the winning team in InGamePlayers order; the ??= below keeps
        // that one when more follow.
        Entity? firstWinner = null;
        foreach (var hero in InGamePlayers)
        {
            var won = PlayersCollection.TeamOf(hero) == winningTeam;
            hero.Require<HealthController>().SetInvincible(true);
            hero.Require<PlayerStatsController>().SetPlayerResultType(won ? PlayerGameResultType.Winner : PlayerGameResultType.Loser);
            if (won)
                firstWinner ??= hero;
        }

        // Without a winning hero the spectators keep the target they have.
        if (firstWinner is null)
            return;

        foreach (var spectator in PlayersCollection.SpectatorsPool.GetPlayers())
            spectator.Require<PlayerSpectatorController>().SetTarget(firstWinner);
    }

    private void FinishMatch(TeamType winningTeam)
    {
        // Set before observers are told, so that State already reads Finish inside their
        // callbacks.
        _state.Value = MatchState.Finish;
        // StepFinish counts this down by one a tick and then shuts the match down.
        _ticksForNextState = GameConstants.MatchStateEndDuration;
        NotifyStateChange(MatchState.Running, MatchState.Finish, true);
        _networkServer?.SendToAll(new GameMatchFinishedMsg());
        NotifyPlayersMatchFinished(winningTeam);

        foreach (var bot in PlayersCollection.BotsInGame)
            bot.Get<PlayerBotController>()?.OnMatchFinished();
    }

    /// <summary>
    /// Sends one hero's own summary; bots and players without a ready connection get none.
    /// </summary>
    private void NotifyPlayerMatchEnded(Entity hero, bool won)
    {
        var profile = PlayersCollection.ProfileOf(hero);
        if (hero.Require<PlayerController>().IsBot || PlayersCollection.GetConnectReady(profile.PlayerId) is not { } connection)
            return;

        // A hero counts as out when dead or no longer in the pool of real players. This only
        // matters to losers, as a winner's placement ignores it.
        var isOut = hero.Require<HealthController>().IsDead() || !PlayersPoolManager.HasPlayerInPool(hero);
        // With TotalPlayersInGame at 2, a winner places 1, a loser still standing 2 and a loser
        // who is out 3. Trophies and chest points both follow from this number.
        var placement = won ? 1 : PlayersCollection.TotalPlayersInGame + (isOut ? 1 : 0);
        var trophies = _metagameBattleConfig.GetDeltaTrophies(placement, profile.CharScore);
        var chestUnits = _metagameBattleConfig.GetChestPoints(placement, 0, out var bonusChestUnits);
        var stats = hero.Require<PlayerStatsController>();

        _targetOnMatchEnded.SendTo(connection, new MatchEndedStruct
        {
            RankPosition = (byte)placement,
            Kills = (byte)stats.Kills,
            AnimalKills = (byte)stats.KillsData.Count(kill => !kill.OtherCharID.Contains("guard")),
            TrophiesDelta = (short)trophies,
            Chest = "",
            TeamSize = (int)TeamManager.TeamSize,
            TimeSurvivedInSeconds = stats.TimeSurvivedInSeconds,
            DeltaTrophies = (byte)trophies,
            MilesRan = stats.MillesRan,
            MilesSwan = stats.MillesSwan,
            MedkitsUsed = (byte)stats.MedkitsUsed,
            SecondsStandStill = (short)stats.SecondsStandStill,
            KillsData = [.. stats.KillsData.Select(kill => kill.ToString())],
            ChestSecondsToOpenOverride = -1,
            ChestUnitsGained = (byte)chestUnits,
            ChestUnitsBonus = (byte)bonusChestUnits,
        });
    }

    /// <summary>
    /// Builds one report and sends it to all observing connections; when no hero is on the winning
    /// team, Winners is empty.
    /// </summary>
    private void NotifyPlayersMatchFinished(TeamType winningTeam)
    {
        var result = new MatchFinishedStruct
        {
            Winners = [.. InGamePlayers.Where(hero => PlayersCollection.TeamOf(hero) == winningTeam).Select(DescribeWinner)],
        };

        foreach (var connection in Identity.Observers)
            _targetOnMatchFinished.SendTo(connection, result);
    }

    private static MatchFinishedWinnerStruct DescribeWinner(Entity hero)
    {
        var profile = PlayersCollection.ProfileOf(hero);
        var stats = hero.Require<PlayerStatsController>();
        return new MatchFinishedWinnerStruct
        {
            WinnerNetId = stats.NetId,
            WinnerKills = stats.Kills,
            WinnerCharLevel = profile.CharacterLevel,
            WinnerName = profile.Name,
            WinnerCharacterKey = profile.CharacterKey,
        };
    }

    private void SendSomeoneGround(uint netId)
    {
        // Composed once before the loop, so that all recipients of this report get the same
        // numbers.
        var score = ComposeScoreboard();
        var report = new SomeoneGroundStruct
        {
            NetId = netId,
            NameTeam1 = score.NameTeam1,
            KillsTeam1 = score.KillsTeam1,
            TowerKillsTeam1 = score.TowerKillsTeam1,
            NameTeam2 = score.NameTeam2,
            KillsTeam2 = score.KillsTeam2,
            TowerKillsTeam2 = score.TowerKillsTeam2,
        };

        foreach (var connection in Identity.Observers)
        {
            if (PlayersCollection.IsRealPlayer(connection))
                _targetOnSomeoneGround.SendTo(connection, report);
        }
    }

    private MatchInitialStruct ComposeScoreboard()
    {
        var (first, second) = (ScoreOf(TeamType.Team1), ScoreOf(TeamType.Team2));
        return new MatchInitialStruct
        {
            NameTeam1 = first.Name,
            KillsTeam1 = (byte)first.Kills,
            TowerKillsTeam1 = (byte)first.TowerKills,
            NameTeam2 = second.Name,
            KillsTeam2 = (byte)second.Kills,
            TowerKillsTeam2 = (byte)second.TowerKills,
        };
    }

    /// <summary>
    /// Adds up kills and tower kills over a team's members: two members with 3 and 2 kills give 5.
    /// Names are not combined, so the last member with a profile supplies the name, and a team
    /// without such a member scores zero.
    /// </summary>
    private (string Name, int Kills, int TowerKills) ScoreOf(TeamType team)
    {
        var (name, kills, towerKills) = ("", 0, 0);
        foreach (var member in TeamManager.GetTeamObjects((byte)team, true))
        {
            // Team objects without a player controller or a profile add nothing to the score.
            if (member.Get<PlayerController>()?.PlayerProfile is not { } profile)
                continue;

            var stats = member.Require<PlayerStatsController>();
            name = profile.Name;
            kills += stats.Kills;
            towerKills += stats.KillsTowers;
        }

        return (name, kills, towerKills);
    }
}
