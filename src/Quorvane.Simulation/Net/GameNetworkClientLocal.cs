namespace Quorvane.Simulation.Net;

/// <summary>The client end of a match whose server runs in this process.</summary>
public sealed class GameNetworkClientLocal() : GameNetworkClient(string.Empty, 0)
{
    public override string MatchId => "local-match";

    /// <summary>Empties the events, so subscribers attach afterwards.</summary>
    public override void Connect()
    {
        NetworkClient.Shutdown();
        NetworkClient.ConnectLocal();
        UnregisterHandlers();
        RegisterHandlers();
    }
}
