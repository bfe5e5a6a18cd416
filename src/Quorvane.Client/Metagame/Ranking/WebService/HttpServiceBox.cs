using Nelvox.Skarvel;

namespace Quorvane.Client.Metagame.Ranking.WebService;

/// <summary>The asset that owns the client of the game's web service.</summary>
public sealed class HttpServiceBox : BaseServiceBox<HttpService>
{
    [Authored] private Attributes _attributes = new();

    protected override HttpService CreateService() => new(_attributes.ProdServerInfo.ServerHost, _attributes.ProdServerInfo.ServerPort);

    /// <summary>The service's two homes; only the production one is used.</summary>
    public sealed class Attributes
    {
        public ServerInfo LocalServerInfo { get; set; } = new();

        public ServerInfo ProdServerInfo { get; set; } = new();
    }
}
