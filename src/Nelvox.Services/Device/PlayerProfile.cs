/*
 * Holds the player id in memory over a copy in the preferences. The static members forward to one
 * PlayerInfo, which loads on first read, saves on change and then raises its event.
 */
namespace Nelvox;

/// <summary>The player id that the modules share.</summary>
public static class PlayerProfile
{
    private const string PlayerIdKey = "Nelvox.Core.PlayerProfile.PlayerId";

    private static PlayerInfo _playerId = new(PlayerIdKey);

    /// <summary>
    /// A reset swaps in a new object, so the cached id and the event's subscribers go together;
    /// listeners must subscribe again.
    /// </summary>
    static PlayerProfile() => World.OnReset(() => _playerId = new PlayerInfo(PlayerIdKey));

    public static event Action PlayerIdChanged
    {
        add => _playerId.Changed += value;
        remove => _playerId.Changed -= value;
    }

    public static string PlayerId
    {
        get => _playerId.Info;
        set => _playerId.Info = value;
    }

    /// <summary>One fact about the player, kept in the preferences.</summary>
    public sealed class PlayerInfo(string key)
    {
        private string _currentInfo = "";

        public event Action? Changed;

        public string Key { get; } = key;

        /// <summary>Setting an empty or unchanged value does nothing.</summary>
        public string Info
        {
            // An empty cache counts as not loaded, so the preferences are asked again until they
            // hold a value.
            get => _currentInfo.Length > 0 ? _currentInfo : _currentInfo = Preferences.GetString(Key, "");
            set
            {
                if (string.IsNullOrEmpty(value) || value == _currentInfo)
                    return;

                _currentInfo = value;
                Preferences.SetString(Key, value);
                Preferences.Save();
                // Raised after the value is cached and saved, so a handler that reads Info sees
                // the new one.
                Changed?.Invoke();
            }
        }

        public bool InfoAsBool
        {
            // An unset value reads as false. Setting false stores "False", which is not empty and
            // so passes the setter's guard.
            get => Info == bool.TrueString;
            set => Info = value.ToString();
        }
    }
}
