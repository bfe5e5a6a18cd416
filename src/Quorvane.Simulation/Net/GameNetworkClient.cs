/*
 * Drives the process-wide NetworkClient through one match. Start calls Ready, which connects if
 * there is no connection yet; OnConnected then calls Ready again, which marks the client ready and
 * sends the admission request after a delay. Errors and disconnections reach subscribers through
 * the events. Stop is final: _hasStopped blocks Ready and any request still waiting.
 */
namespace Quorvane.Simulation.Net;

/// <summary>The client end of a remote match: connects, becomes ready and asks for admission. It serves one match.</summary>
public class GameNetworkClient : GameNetwork
{
    /// <summary>The error code of a lost or forced disconnection.</summary>
    public const string DisconnectedError = "DisconnectedGameplay";

    private const int AdmissionDelayMs = 500;

    private readonly bool _hasFinished = false;
    private readonly string _ip;
    private readonly ushort _port;
    /// <summary>
    /// Separates Start from a bare Connect: without it, a connection raises the event but does not
    /// go on to Ready.
    /// </summary>
    private bool _hasStarted;
    private bool _hasStopped;

    public GameNetworkClient(string ip, ushort port)
    {
        // NetworkClient is shared by the process, so what an earlier match left is shut down
        // before this one's handlers are registered.
        NetworkClient.Shutdown();
        _ip = ip;
        _port = port;
        RegisterHandlers();
    }

    public event Action? OnConnectHandler;

    public event Action? OnDisconnectHandler;

    /// <summary>Carries a code for logs and subscribers, not a text for the player.</summary>
    public event Action<string>? OnErrorHandler;

    public virtual string MatchId => string.Empty;

    /// <summary>Milliseconds between becoming ready and asking for admission.</summary>
    public virtual int DelayToStart => AdmissionDelayMs;

    /// <summary>
    /// False after Stop even if the shared client is connected again for another match.
    /// </summary>
    public bool IsConnected => !_hasStopped && NetworkClient.IsConnected;

    public string Address => string.Format("{0}:{1}", _ip, _port);

    public virtual void Connect() => NetworkClient.Connect(_ip, _port);

    public void Start()
    {
        _hasStarted = true;
        Ready();
    }

    public void Ready()
    {
        // Being ready already means that admission was asked for, so a repeated call does not ask
        // twice.
        if (_hasStopped || NetworkClient.IsReady)
            return;

        if (!NetworkClient.IsConnected)
        {
            Connect();
            return;
        }

        NetworkClient.Ready();
        AsyncUtils.DelayAction(RequestMatch, DelayToStart);
    }

    /// <summary>Leaves without raising an event.</summary>
    public void Stop()
    {
        // By a second call the library's client may already belong to the next match.
        if (_hasStopped)
            return;

        // The flag is set and the handlers are removed before disconnecting, so that leaving is
        // not reported as a lost connection.
        _hasStopped = true;
        UnregisterHandlers();
        NetworkClient.Disconnect();
        NetworkClient.DestroySpawned();
    }

    public void Disconnect(bool forced)
    {
        // Raised before Stop, which empties the event.
        if (forced)
            OnErrorHandler?.Invoke(DisconnectedError);
        Stop();
    }

    protected void RegisterHandlers()
    {
        NetworkClient.RegisterHandler<ConnectedMessage>((_, _) => OnConnected());
        NetworkClient.RegisterHandler<DisconnectedMessage>((_, _) => OnDisconnected());
        NetworkClient.RegisterHandler<ErrorMessage>(OnError);
    }

    /// <summary>Also empties the three events.</summary>
    protected void UnregisterHandlers()
    {
        OnConnectHandler = null;
        OnDisconnectHandler = null;
        OnErrorHandler = null;
        NetworkClient.UnregisterHandler<ConnectedMessage>();
        NetworkClient.UnregisterHandler<DisconnectedMessage>();
        NetworkClient.UnregisterHandler<ErrorMessage>();
    }

    private void RequestMatch()
    {
        // The match may have been left during the delay, and the shared client may no longer be
        // this one's.
        if (_hasStopped)
            return;

        var player = Shell.Player;
        NetworkClient.Send(new RequestMatchMessage
        {
            PlayerId = player.PlayerId,
            PlayerName = player.DisplayName,
            CharacterKey = player.SelectedHeroKey,
            HeroLevel = player.SelectedHeroLevel,
            PlayerTrophies = player.PlayerTrophies,
            CharTrophies = player.SelectedHeroTrophies,
            Ticket = AdmissionTickets.For(Address),
        });
    }

    private void OnConnected()
    {
        if (_hasStarted)
            Ready();
        OnConnectHandler?.Invoke();
    }

    private void OnDisconnected()
    {
        // A subscriber that calls Stop here empties OnErrorHandler, so no error follows.
        OnDisconnectHandler?.Invoke();
        if (!IsConnected && !_hasFinished)
            OnErrorHandler?.Invoke(DisconnectedError);
    }

    private void OnError(NetworkConnection connection, ErrorMessage error)
    {
        // Goes to handlers added through GameNetwork, which are separate from those registered
        // with NetworkClient.
        Publish(connection, error);
        OnErrorHandler?.Invoke(error.ToString());
        // Checked after the event, as a subscriber may have stopped the client already. The error
        // has been reported, so the disconnection is not forced and raises no second one.
        if (IsConnected)
            Disconnect(forced: false);
    }
}
