/*
 * Holds the debug settings as properties that the options panel reads and writes by reflection.
 * Most switches live in the preferences as integers under the property's own name, the A/B group
 * and locale belong to other stores, and the network settings stay in memory. Setters end in
 * Announce, which raises PropertyChanged so that the panel redraws its rows. The helpers take the
 * property's name from CallerMemberName, which is why the accessors pass none.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Quorvane.Client.App.Debugging;

/// <summary>The developer's switches and shortcuts. The options panel shows every public instance member under its category.</summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private const string MetagameGroup = "Metagame";
    private const string GameplayGroup = "Gameplay";
    private const string GameRoomGroup = "Game Room";
    private const string NetworkingGroup = "Networking";
    private const string DefaultRoomUrl = "127.0.0.1:7788";
    private const int MaxLatencyMs = 10000;
    private const int MaxLossPercent = 100;

    /// <summary>
    /// A world reset replaces the instance, which drops its subscribers and returns the four
    /// network properties to 0. Options kept in the preferences survive, because their getters read
    /// the store each time.
    /// </summary>
    static DebugOptions() => World.OnReset(() => Current = new DebugOptions());

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions Current { get; private set; } = new();

    /// <summary>Whether the game was launched with its options panel.</summary>
    public static bool IsAvailable => World.Find<DebugConsole>() != null;

    [Category(MetagameGroup)]
    public string ABGroup
    {
        get => Documents.Tests.ABGroup;
        set
        {
            Documents.Tests.ABGroup = value;
            Commit();
        }
    }

    /// <summary>The cached locale only: the next start-up pass takes the stored one again.</summary>
    [Category(MetagameGroup)]
    public LocalizationType LocalizationType
    {
        get => LocalizationTypeExtension.GetLocalizationType(Caches.PlayerCache.Locale);
        set
        {
            Caches.PlayerCache.SetLocale(value.GetString());
            Announce();
        }
    }

    /// <summary>
    /// The compiler supplies "CanAlwaysChangeName" to both IsOn and Switch, so renaming a switch
    /// also changes its key and leaves the stored choice behind. A key that was never stored reads
    /// as off.
    /// </summary>
    [Category(MetagameGroup)] public bool CanAlwaysChangeName { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool ShowGameplayDebug { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool BlockMinionWave { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool BlockMinionAttack { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool BlockTowerAttack { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool BlockPlayerAttack { get => IsOn(); set => Switch(value); }

    [Category(GameplayGroup)] public bool BlockBotMovement { get => IsOn(); set => Switch(value); }

    /// <summary>
    /// Stored as the enumeration's number, so reordering its members changes what a saved value
    /// means. Without a stored value, the member numbered 0 applies.
    /// </summary>
    [Category(GameplayGroup)]
    public ClusterType ClusterType
    {
        get => (ClusterType)Preferences.GetInt(nameof(ClusterType), 0);
        set => Store((int)value);
    }

    [Category(GameRoomGroup)] public bool UseDebuggerRoomUrl { get => IsOn(); set => Switch(value); }

    /// <summary>The development match's host and port, joined by a colon.</summary>
    [Category(GameRoomGroup)]
    public string DebuggerRoomUrl
    {
        get => Preferences.GetString(nameof(DebuggerRoomUrl), DefaultRoomUrl);
        set
        {
            Preferences.SetString(nameof(DebuggerRoomUrl), value);
            Commit();
        }
    }

    /// <summary>
    /// The limits clamp instead of rejecting: 12000 becomes 10000 and -5 becomes 0.
    /// </summary>
    [Category(NetworkingGroup)] public int InLatencyMs { get; set => Degrade(ref field, value, MaxLatencyMs); }

    [Category(NetworkingGroup)] public int OutLatencyMs { get; set => Degrade(ref field, value, MaxLatencyMs); }

    /// <summary>The percentage of received packets that are lost.</summary>
    [Category(NetworkingGroup)] public int InLoss { get; set => Degrade(ref field, value, MaxLossPercent); }

    /// <summary>The percentage of sent packets that are lost.</summary>
    [Category(NetworkingGroup)] public int OutLossMs { get; set => Degrade(ref field, value, MaxLossPercent); }

    private static ManagerPersistence Documents => ManagerGame.Persistence;

    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    // An option's name is also its key in the preferences.
    private static bool IsOn([CallerMemberName] string option = "") => Preferences.GetInt(option, 0) == 1;

    /// <summary>
    /// The name is handed on explicitly; left out, Store would receive "Switch" as its caller, and
    /// all the flags would share one key.
    /// </summary>
    private void Switch(bool isOn, [CallerMemberName] string option = "") => Store(isOn ? 1 : 0, option);

    private void Store(int value, [CallerMemberName] string option = "")
    {
        Preferences.SetInt(option, value);
        Commit(option);
    }

    /// <summary>
    /// Saves before announcing, so listeners run when the change has already been written.
    /// </summary>
    private void Commit([CallerMemberName] string option = "")
    {
        Preferences.Save();
        Announce(option);
    }

    /// <summary>
    /// Takes the property's backing field by reference, so one method serves all four settings.
    /// </summary>
    private void Degrade(ref int setting, int value, int max, [CallerMemberName] string option = "")
    {
        // The field must be set before the conditions are built, since they are read back through
        // the properties. Both directions are rebuilt each time, so changing one setting keeps the
        // other three.
        setting = Math.Clamp(value, 0, max);
        Network.Conditions = new DuplexConditions(
            new LinkConditions(InLatencyMs, LossPercent: InLoss), new LinkConditions(OutLatencyMs, LossPercent: OutLossMs));
        Announce(option);
    }

    /// <summary>
    /// The name must reach this method unchanged from the property, as it is what the event
    /// reports.
    /// </summary>
    private void Announce([CallerMemberName] string option = "") => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(option));
}
