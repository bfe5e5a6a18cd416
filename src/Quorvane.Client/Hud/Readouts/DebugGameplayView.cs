namespace Quorvane.Client.Hud.Readouts;

/// <summary>A panel that tells a developer which kind of match this is, and where it runs.</summary>
public sealed class DebugGameplayView : Component
{
    /// <summary>Shows the three lines.</summary>
    [Authored] private Label _debugText = null!;

    public void Setup()
    {
        var matchType = GameCore.Instance.MatchType;
        var region = Shell.Player.ServerRegion;
        var (cluster, room) = matchType.IsRemoteMatch()
            ? (region.GetRegion(), matchType.GetRoomType(region, retailBuild: true))
            : ("-", "-");
        _debugText.Text = $"MatchType={matchType}\nCluster={cluster}\nRoomType={room}\n";
    }
}
