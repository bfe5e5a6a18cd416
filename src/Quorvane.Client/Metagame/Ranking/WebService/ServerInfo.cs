namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>Where the game's web service listens.</summary>
public sealed class ServerInfo
{
    public string ServerHost { get; set; } = "";

    public int ServerPort { get; set; }
}
