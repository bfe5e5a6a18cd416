using System.Text.Json.Nodes;
using Nelvox;
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;
using Nelvox.Settings;

namespace Quorvane.Client.Tests.Metagame;

/// <summary>A client with its managers and caches but no screens, on a device that can be relaunched.</summary>
public sealed class PlayerSession : IDisposable
{
    private readonly TimeSettings? _time;
    private string _language;

    /// <param name="time">The time sources; none, so that the device clock is trusted, when not given.</param>
    public PlayerSession(string language = "C", string testGroup = "A", TimeSettings? time = null)
    {
        (_language, _time) = (language, time);
        Preferences.SetString("ABGroup", testGroup);
        Launch();
    }

    public TestWorld World { get; } = new();

    public FakeServices Services { get; private set; } = null!;

    public ManagerPersistence Documents => ManagerGame.Persistence;

    public MetaPlayerCache Player => MainInitializer.CacheCollection.PlayerCache;

    public MetaHeroCache Heroes => MainInitializer.CacheCollection.HeroCache;

    public MetaChestCache Chests => MainInitializer.CacheCollection.ChestCache;

    public MetaClientCollection Operations => MainInitializer.ClientCollection;

    public void Dispose() => World.Dispose();

    public void Relaunch(TimeSpan after = default, string? language = null, Action? whileClosed = null)
    {
        _language = language ?? _language;
        World.Relaunch(after.TotalSeconds);
        whileClosed?.Invoke();
        Launch();
    }

    public void FinishMatch(bool won, int trophies) => Operations.BattleClient.PlayerExitRoom(won, trophies, MatchType.Client);

    /// <summary>Opens a match chest the way the lobby does, paying for the rest of the wait.</summary>
    public MetagameChestContent OpenChest(int slot)
    {
        MetagameChestContent? opened = null;
        var (chest, price) = (Chests.MatchChests[slot], Chests.GetGemsPriceForChest(slot));
        var opening = new OpenChestController("MainLobby", chest.Type, chest);
        opening.Setup(
            (success, failure) => Operations.ChestClient.OpenMatchChest(slot, chest.Type, price, success, failure),
            content => opened = content,
            Assert.Fail);
        opening.Execute();
        return opened!;
    }

    /// <summary>The analytics journal: each event's name and its parameters as sorted "key=value" words.</summary>
    public List<(string Name, string Parameters)> Events() =>
    [
        .. File.ReadLines(new EventJournal("analytics").FilePath).Select(line => JsonNode.Parse(line)!).Select(entry => (
            (string)entry["event"]!,
            string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}").Order(StringComparer.Ordinal)))),
    ];

    private void Launch()
    {
        // Booted when the world's monotonic clock began, by its wall clock: moving the calendar alone moves it.
        PlatformBridge.Install(new DeviceLibrary(_ => _language, () => World.Time.UtcNow.AddSeconds(-World.Time.Seconds)));
        if (_time is not null)
            DeploymentSettings.Current = new DeploymentSettings { Time = _time };

        ServiceModules.Start();

        // Disabled, so that it does not go on to load a first screen.
        var initializer = new Entity("Main").Add<MainInitializer>();
        initializer.Enabled = false;
        initializer.InitMetagame();
        Services = ManagerGame.Instance!.Entity.Add<FakeServices>();
        ManagerGame.Leaderboard.Setup(Player, Services);
        World.Frames(1);
    }
}
