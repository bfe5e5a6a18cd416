namespace Quorvane.Desktop.Tests.Views;

/// <summary>A running match whose first player sits in the test's own world, with every view and no HUD.</summary>
/// <remarks><see cref="Here"/> is that player's side, and <see cref="Screenshot.Save"/> shows what the player sees.</remarks>
public static class ViewedMatch
{
    /// <summary>An in-process host, with bots in the other places.</summary>
    public static NetworkedMatch Host(string hero = "adc", MatchType mode = MatchType.None) => Start(Hosting.Host, mode, hero);

    /// <summary>On a dedicated server each further hero is a remote player; they alternate between the teams.</summary>
    public static NetworkedMatch Start(Hosting hosting, MatchType mode, params string[] heroes) =>
        NetworkedMatch.Running(hosting, Options(mode, heroes));

    /// <summary>As <see cref="Start"/>, on a dedicated server that every player reaches over such a link.</summary>
    public static NetworkedMatch Remote(LinkConditions link, params string[] heroes) =>
        NetworkedMatch.Running(Hosting.Dedicated, Options(MatchType.None, heroes) with { Link = link });

    /// <summary>As <see cref="Start"/>, before its first frame.</summary>
    public static NetworkedMatch Open(Hosting hosting, MatchType mode, params string[] heroes) => new(hosting, Options(mode, heroes));

    /// <summary>The model that an entity of the player's world is drawn with.</summary>
    public static T ModelOf<T>(Entity entity)
        where T : BaseRenderer => entity.Require<BaseRendererController<T>>().Renderer!;

    /// <summary>Moves a unit on the server and lets the player's side catch up.</summary>
    public static void Place(this NetworkedMatch match, Entity unit, float x, float z)
    {
        match.OnServer(unit, entity => entity.Require<Rigidbody>().SetPosition(new Vector3(x, 0, z)));
        match.Run(0.5);
    }

    /// <summary>Acts on the server's copy of an entity of the player's world. The action may capture only plain values.</summary>
    public static void OnServer(this NetworkedMatch match, Entity unit, Action<Entity> action)
    {
        var netId = unit.Require<NetworkIdentity>().NetId;
        match.Server.Do(() => action(GameNetworkHelper.GetObjectFromNetIdValue(netId)!));
    }

    private static MatchOptions Options(MatchType mode, string[] heroes) =>
        new() { Heroes = heroes, Mode = mode, Presentation = true, OwnWorldIsClient = true, Prepare = InstallViews };

    private static void InstallViews()
    {
        if (World.Options.HasPresentation)
            Shell.Presentation = new MatchPresentation();
    }
}
