namespace Quorvane.Client.Hud.TopBar;

/// <summary>The strip at the top of the HUD: kills, clock, the structures' health, the toast and the kill feed.</summary>
public sealed partial class GameplayTopBarView : Component
{
    private const int ClockTexts = 180;

    /// <summary>Hides the objects listed below.</summary>
    [Authored] private bool _reducedInformationVersion;

    /// <summary>What the reduced version does without.</summary>
    [Authored] private Entity[] _hideWhenReducedInfo = [];

    /// <summary>The kills of each side.</summary>
    [Authored] private Label _textPlayerKills = null!, _textEnemyKills = null!;

    /// <summary>The clock.</summary>
    [Authored] private Label _textMatchTime = null!;

    /// <summary>The toast line.</summary>
    [Authored] private GameplayToast _gameplayToast = null!;

    private SimpleLookupTable<string>? _matchTimeLookup;
    private int _prevMatchTimeInSeconds = -1;
    private string? _playerId;
    private string _holderTeamId = "";
    private TeamType _holderTeamType = TeamType.None;

    /// <summary>The last kills heard, which may come before the own team is known.</summary>
    private (int Team1, int Team2) _teamKills;

    /// <summary>A teammate was found; gets its hero's key.</summary>
    public Action<string>? OnTeammateAdd { get; set; }

    /// <summary>A teammate took a perk.</summary>
    public Action<StoreSkillTrait>? OnTeammateSkillAcquired { get; set; }

    public void SetHolderTeamId(string playerId, string teamId) => (_playerId, _holderTeamId) = (playerId, teamId);

    public void RefreshPlayers(SomeoneGroundStruct report) => ShowKillsByTeam(report.KillsTeam1, report.KillsTeam2);

    public void RefreshPlayers(MatchInitialStruct report) => ShowKillsByTeam(report.KillsTeam1, report.KillsTeam2);

    /// <summary>The bar has room for the kills only.</summary>
    public void RefreshPlayers(string playerName, int playerScore, int playerKills, string enemyName, int enemyScore, int enemyKills) =>
        ShowKills(playerKills, enemyKills);

    public void RefreshMatchTime(int currentTick)
    {
        var seconds = GameCore.ToMilliseconds(currentTick) / 1000;
        if (seconds == _prevMatchTimeInSeconds)
            return;

        _prevMatchTimeInSeconds = seconds;
        _matchTimeLookup ??= new SimpleLookupTable<string>(ClockTexts, time => MetagameUtil.PrettyStringFromSeconds(time));
        _textMatchTime.Text = _matchTimeLookup.Get(seconds);
    }

    public void RefreshLevelsToUpgrade(int level)
    {
        // Picks are spent at once, so the bar has no count of them.
    }

    public void ShowToastMessage(string message, float duration, bool isBlue) => _gameplayToast.Show(message, duration, isBlue);

    public void HideToastMessage(bool force) => _gameplayToast.Hide(force);

    protected override void OnCreate()
    {
        _textMatchTime.Text = "";
        _gameplayToast.Hide(force: true);
    }

    protected override void OnStart()
    {
        if (_reducedInformationVersion)
            Array.ForEach(_hideWhenReducedInfo, detail => detail.SetActive(false));
    }

    protected override void OnFrame()
    {
        if (_holderTeamType != TeamType.None || _holderTeamId.Length == 0 || !GameCore.Enabled || !GameCore.IsMatchRunning)
            return;

        _holderTeamType = (TeamType)GameCore.TeamManager.GetTeamId(_holderTeamId);
        if (_holderTeamType == TeamType.None)
            return;

        CacheTowerNetworkObjects();
        RefreshTowersHealth();
        ShowKillsByTeam(_teamKills.Team1, _teamKills.Team2);
    }

    private void ShowKillsByTeam(int team1, int team2)
    {
        _teamKills = (team1, team2);
        if (_holderTeamType == TeamType.Team1)
            ShowKills(team1, team2);
        else
            ShowKills(team2, team1);
    }

    private void ShowKills(int own, int enemy)
    {
        _textPlayerKills.Text = StringUtils.IntLookup.Get(own);
        _textEnemyKills.Text = StringUtils.IntLookup.Get(enemy);
    }
}
