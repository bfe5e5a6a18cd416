/*
 * Follows a match's referee from the end of loading until the match runs. OnMatchLoaded binds the
 * HUD, keeps the gameplay canvas dark and registers with the referee holder; OnFrame then shows
 * the countdown, and CheckChangeState swaps the lobby for the gameplay canvas once the state is
 * Running. These steps share the holder, which is null before a load and again after
 * StopObservingReferee.
 */
namespace Quorvane.Client.Lobby.Main;

/// <summary>Covers the lobby from the press of a play button until the match runs, and then unloads it.</summary>
public sealed partial class MatchmakingView : Showable, IMatchRefereeObserver
{
    /// <summary>Counts down to the match's start.</summary>
    [Authored] private Label _textCountdown = null!;

    private MatchFactory _matchFactory = null!;
    private GameNetworkClient? _gameNetworkClient;
    private GameplayView? _gameplayView;
    private MatchRefereeHolder? _matchRefereeHolder;
    /// <summary>
    /// The value last written to the label, kept so that the text is built only when the second
    /// changes and not at each frame.
    /// </summary>
    private int? _secondsShown;

    public override void Show() => Entity.SetActive(true);

    public override void Hide() => Entity.SetActive(false);

    public void OnMatchRefereeStart() => CheckChangeState();

    public void OnMatchStateChange(MatchState oldState, MatchState newState, bool isServer)
    {
        if (!isServer)
            CheckChangeState();
    }

    protected override void OnCreate() => _matchFactory = ReferencesSceneMain.MatchFactory;

    protected override void OnFrame()
    {
        // The pattern also fails on a missing holder or referee, so the label stays off before
        // loading, after a teardown and once the state is past Lobby.
        if (_matchRefereeHolder is not { IsStarted: true, MatchReferee: { State: <= MatchState.Lobby } referee })
        {
            _textCountdown.Enabled = false;
            return;
        }

        // Rounded up, so a single remaining tick still reads 1s, and 0s appears only when no ticks
        // are left.
        var seconds = Scalar.CeilToInt(referee.TicksToStartMatch / (float)GameConstants.TicksPerSecond);
        if (seconds != _secondsShown)
            _textCountdown.Text = $"{seconds}s";

        _secondsShown = seconds;
        _textCountdown.Enabled = true;
    }

    protected override void OnDestroy()
    {
        // A referee holder or client that lives on would otherwise call into a destroyed view.
        StopObservingReferee();
        _gameNetworkClient?.OnErrorHandler -= OnNetworkClientError;
    }

    private void StopObservingReferee()
    {
        _matchRefereeHolder?.RemoveStartHandler(OnMatchRefereeStart);
        _matchRefereeHolder?.RemoveObserver(this);
        _matchRefereeHolder = null;
    }

    private void OnMatchLoaded(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload)
    {
        ReferencesSceneGameplay.BindHud(matchType, holders, unload);
        // Stays off while the countdown runs over the lobby; CheckChangeState turns it on.
        ReferencesSceneGameplay.Canvas.Enabled = false;
        _gameplayView = ReferencesSceneGameplay.GameplayView;
        _matchRefereeHolder = holders.MatchRefereeHolder;
        _matchRefereeHolder.AddStartHandler(OnMatchRefereeStart);
        _matchRefereeHolder.AddObserver(this);
    }

    private void CheckChangeState()
    {
        // A missing holder or referee yields null, which differs from Running, so a call that
        // comes too early does nothing.
        if (_matchRefereeHolder?.MatchReferee?.State != MatchState.Running)
            return;

        Hide();
        ReferencesSceneGameplay.Canvas.Enabled = true;

        // Here a collection goes unnoticed; in the fight it would be a hitch.
        ReferencesSceneMetagame.HideMetagame(GC.Collect);
    }
}
