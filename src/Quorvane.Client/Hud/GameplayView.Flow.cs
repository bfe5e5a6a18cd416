/*
 * Takes the HUD from the start of a match to its end and handles a lost connection.
 * OnMatchStartRunning is reached directly or, for a player who joins late, through
 * OnReceiveInitialData, and _hasHeardStart lets it act once. OnMatchFinished sets _matchFinished,
 * has ReportVictory or ReportDefeat work out and send the trophies, then either leaves through
 * ExitGameplay or shows the result through PlayEnding. WatchConnection and StopWatchingConnection
 * attach and detach OnClientError, which offers the way out when the connection fails in
 * mid-match.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const float FirstPickSeconds = 5;
    private const float EndScreenSeconds = 1.5f;

    /// <summary>Up to this league a win is worth a fixed amount and a loss is free.</summary>
    private const int LastGentleLeague = 1;

    /// <summary>
    /// The client that OnClientError was attached to, kept so that detaching reaches the same
    /// object even if GameCore holds another one by then.
    /// </summary>
    private GameNetworkClient? _connection;
    private bool _matchFinished;
    private bool _hasHeardStart;

    public void OnMatchStartRunning(bool isServer)
    {
        // A server call returns before the flag is set, so a later client call on the same machine
        // still gets through.
        if (isServer || _hasHeardStart)
            return;

        _hasHeardStart = true;
        ManagerGame.Analytics.MatchStart();
        ManagerGame.ManagerSound.PlayBackgroundSound(SoundType.BackgroundGameplaySound, SoundChannel.Channel1, stopAll: true);
        // TakeNextPerk checks for itself that a pick is left and none is awaited, so a perk picked
        // within these five seconds does no harm.
        if (!CoreMatchType.IsTutorial0_Onboarding() && !CoreMatchType.IsTutorial1_1v1())
            After(FirstPickSeconds, TakeNextPerk);
        if (CoreMatchType.IsTutorial2_2v2())
            After(TeammatePromptDelay, () => StartRoutine(IntroduceTeammate()));
    }

    public void OnReceiveInitialData(MatchInitialStruct matchInitialStruct)
    {
        _gameplayTopBarView.RefreshPlayers(matchInitialStruct);

        // A player who joins or rejoins a running match is told the score but never that the match started.
        if (!GameCore.IsMatchRunning || _hasHeardStart)
            return;

        // The countdown is meant from the start of the match, so the time already played comes
        // off. If 90 ticks had passed at 30 a second, 8 would become 5. A result below zero just
        // shows no countdown.
        _timeToMinionsSpawn -= (float)GameCore.Referee!.TicksSinceMatchStarted / GameConstants.TicksPerSecond;
        OnMatchStartRunning(isServer: false);
    }

    public void OnSomeoneGround(SomeoneGroundStruct someoneGroundStruct)
    {
        _gameplayTopBarView.RefreshPlayers(someoneGroundStruct);
        if (_matchType.IsTutorial1_1v1() && Hero is { } hero)
            ExplainFall(isOwn: someoneGroundStruct.NetId == hero.NetId);
    }

    public void OnLocalPlayerGround()
    {
        var ruleset = GameCore.Instance.CurrentRuleset;
        var level = Hero?.PlayerProfile?.CharacterLevel ?? 1;
        // RefreshCountdowns shows this and counts it down. A base of 3 and a curve value of 2 at
        // the hero's level give 5 seconds; without a hero or profile, level 1 is used.
        _timeToLocalPlayerRespawn = ruleset.InitialRespawnTime + ruleset.RespawnAditionalTimeByLevel.Evaluate(level);
    }

    public void OnMatchFinished(MatchFinishedStruct matchFinishedData)
    {
        // A second notice would send the trophies and count the victory again.
        if (_matchFinished)
            return;

        _matchFinished = true;
        ManagerGame.ManagerSound.StopBackgroundSound();
        UITutorialHandler.SetTutorialHandActive(false);
        _emojiJoystick.Entity.SetActive(false);

        // Without a hero the side falls back to Team1, and a missing list of winners counts as an
        // empty one, which makes the result a loss.
        var own = Hero?.TeamType ?? TeamType.Team1;
        var (ownAverage, opponentAverage) = (AverageTrophies(own), AverageTrophies(own.OpponentType()));
        var won = Array.Exists(matchFinishedData.Winners ?? [], winner => winner.WinnerNetId == Hero?.NetId);
        var delta = won ? ReportVictory(ownAverage, opponentAverage) : ReportDefeat(ownAverage, opponentAverage);
        // Winning the onboarding match skips the end screen. In all other cases PlayEnding gets
        // the losing side, whose nexus the camera needs.
        if (won && _matchType.IsTutorial0_Onboarding())
            ExitGameplay();
        else
            PlayEnding(won, delta, fallen: won ? own.OpponentType() : own);
    }

    public void ExitGameplay()
    {
        StopAllRoutines();
        GameCore.Instance.Client?.Stop();
        if (Onboarding.IsOnboardingStep(OnboardingStep.ConfirmVictoryScreen))
            Onboarding.ConfirmedVictoryScreen = true;
        Destroy();
    }

    public void OnCloseOfflineMatch()
    {
        if (_matchType.IsCloseableMatch())
            ExitGameplay();
    }

    private static bool IsInGentleLeague() => MainInitializer.CacheCollection.HeroCache.League <= LastGentleLeague;

    /// <summary>
    /// A server asks the referee's roster; elsewhere the average comes from the profiles of the
    /// spawned heroes that are alive.
    /// </summary>
    private int AverageTrophies(TeamType team)
    {
        if (GameCore.IsServer)
            return _matchRefereeHolder.MatchReferee!.PlayersCollection.AverageMatchCharTrophies(true, team);

        // Only a server fills the roster.
        var scores = _mainPlayerHolder.SpawnedPlayers
            .Where(hero => hero.IsAlive())
            .Select(hero => hero.Require<PlayerController>().PlayerProfile)
            .Where(profile => profile?.TeamType == team)
            .Select(profile => profile.CharScore)
            .ToList();
        // The check avoids dividing by zero when nobody on the team is found. The division drops
        // the remainder: 100 and 101 give 100.
        return scores.Count == 0 ? 0 : scores.Sum() / scores.Count;
    }

    /// <returns>The trophies won.</returns>
    private int ReportVictory(int ownAverage, int opponentAverage)
    {
        var delta = IsInGentleLeague()
            ? GameConstants.InitialTrophyDeltaWin
            : MetagameUtil.GetDeltaTrophies(ownAverage, opponentAverage, true);
        MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(true, delta, CoreMatchType);
        ManagerGame.Analytics.MatchVictory();
        Onboarding.MatchVictories++;
        Onboarding.SetWinFirstMatch();
        if (_matchType.IsTutorial1_1v1())
            Onboarding.SetWinSecondMatch();
        if (_matchType.IsTutorial2_2v2())
            Onboarding.Onboarded2v2 = true;
        return delta;
    }

    /// <returns>The change of trophies, zero or less.</returns>
    private int ReportDefeat(int ownAverage, int opponentAverage)
    {
        if (_matchType.IsTutorial1_1v1())
            Onboarding.SetLoseSecondMatch();

        // The winner's average goes first, so the two arguments are in the opposite order to those
        // in ReportVictory.
        var delta = IsInGentleLeague() ? 0 : MetagameUtil.GetDeltaTrophies(opponentAverage, ownAverage, false);
        ManagerGame.Analytics.MatchLost();

        // The 1v1 lesson gives its chest even when it is lost.
        MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(CoreMatchType.IsTutorial1_1v1(), delta, CoreMatchType);
        return delta;
    }

    private void PlayEnding(bool won, int delta, TeamType fallen)
    {
        _joystick.Entity.SetActive(false);
        SpecialButtonView.Entity.SetActive(false);
        // OnLevelsToUpgradeChanged also tests _matchFinished, or a late level would bring the
        // cards back.
        _skillStoreContainer.SetActive(false);
        if (World.Find<GameplayCameraController>() is { } camera)
        {
            camera.MatchEnded = true;
            camera.LostNexusPosition = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.NexusPositionDic[fallen].XZ.ToGround();
        }

        After(EndScreenSeconds, () => _finishGameView.Show(won, delta));
    }

    private void WatchConnection()
    {
        _connection = GameCore.Instance.Client;
        if (_connection is not null)
            _connection.OnErrorHandler += OnClientError;
    }

    private void StopWatchingConnection()
    {
        if (_connection is not null)
            _connection.OnErrorHandler -= OnClientError;
    }

    private void OnClientError(string message)
    {
        // After the finish the end screen is already on its way, so a closing connection must not
        // put an error over it.
        if (_matchFinished || !GameCore.Enabled || ReferencesSceneGameplay.PopupGenericMessage is not { } dialog)
            return;

        // Detached before the dialog opens, so that further errors cannot open it again.
        StopWatchingConnection();
        dialog.Show(Localize("error"), Localize("error_disconnect_message"), Localize("ok"), Leave);

        // The back key closes the dialog too, and there is no other way out of a dead match.
        dialog.OnWillHide = _ => Leave();

        void Leave()
        {
            // Cleared before Hide, which would otherwise call Leave a second time.
            dialog.OnWillHide = null;
            _connection?.Stop();
            dialog.Hide();
            Cleanup();
        }
    }
}
