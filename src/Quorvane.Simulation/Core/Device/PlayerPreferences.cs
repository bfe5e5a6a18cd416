/*
 * Reads and writes device preferences through typed properties and general methods, which all end
 * in the Preferences store. Plain setters write and save in one call. Values with a lifetime
 * occupy two entries, the value itself and an expiry time under the key plus "-ttl". Only the
 * WithTTL getters check that expiry, and they delete both entries once it has passed.
 */
namespace Quorvane.Simulation.Core.Device;

/// <summary>Typed access to the device preferences. Every setter saves at once.</summary>
public static class PlayerPreferences
{
    public static string MockSelectedCharId
    {
        get => GetString(Prefs.MockSelectedCharId, "cat");
        set => SetString(Prefs.MockSelectedCharId, value);
    }

    public static string MockActiveSkinCharId
    {
        get => GetString(Prefs.MockActiveSkinCharId, "cat");
        set => SetString(Prefs.MockActiveSkinCharId, value);
    }

    public static string Region
    {
        get => GetString(Prefs.RegionPref, "auto");
        set => SetString(Prefs.RegionPref, value);
    }

    public static string AutoRegion
    {
        // The fallback is an argument, so the server region is looked up on every read, even when
        // a value is stored; it is returned but not saved.
        get => GetString(Prefs.AutoRegionPref, Shell.Player.ServerRegion.GetRegion());
        set => SetString(Prefs.AutoRegionPref, value);
    }

    public static string CharacterFirst
    {
        get => GetString(Prefs.CharacterFirstPref);
        set => SetString(Prefs.CharacterFirstPref, value);
    }

    public static int LastMatchRank
    {
        get => GetInt(Prefs.LastMatchRankPref);
        set => SetInt(Prefs.LastMatchRankPref, value);
    }

    public static bool SoundFxOn
    {
        // Stored as an integer: a missing key counts as on, and any value but 0 reads as true.
        get => GetInt(Prefs.SoundFxPref, 1) != 0;
        set => SetInt(Prefs.SoundFxPref, value ? 1 : 0);
    }

    public static bool SoundMusicOn
    {
        get => GetInt(Prefs.SoundMusicPref, 1) != 0;
        set => SetInt(Prefs.SoundMusicPref, value ? 1 : 0);
    }

    private static int CurrentTime => (int)Utils.TimestampNow();

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetString(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    /// <summary>Stores a value that expires after <paramref name="ttl"/> seconds.</summary>
    public static void SetStringWithTTL(string key, int ttl, string value)
    {
        // Not saved here, because SetExpiry ends in SetInt, whose save covers both entries.
        Preferences.SetString(key, value);
        SetExpiry(key, ttl);
    }

    public static void SetIntWithTTL(string key, int ttl, int value)
    {
        Preferences.SetInt(key, value);
        SetExpiry(key, ttl);
    }

    /// <summary>
    /// The expiry check must come first, as it may delete the entry. Use it only for keys written
    /// with a lifetime: without an expiry entry the value counts as expired and is deleted.
    /// </summary>
    public static string GetStringWithTTL(string key, string defaultValue = "") => DeleteIfExpired(key) ? defaultValue : GetString(key);

    public static int GetIntWithTTL(string key, int defaultValue = 0) => DeleteIfExpired(key) ? defaultValue : GetInt(key);

    private static string ExpiryKey(string key) => $"{key}-ttl";

    /// <summary>
    /// Adds as long and then clamps, so a huge lifetime cannot wrap into the past: 1,700,000,000 +
    /// 2,000,000,000 is stored as 2,147,483,647.
    /// </summary>
    private static void SetExpiry(string key, int ttl) => SetInt(ExpiryKey(key), int.CreateSaturating((long)CurrentTime + ttl));

    private static bool DeleteIfExpired(string key)
    {
        // The expiry second itself still counts as valid: a value set at 1000 for 10 seconds is
        // kept at 1010 and deleted at 1011. A missing expiry reads as 0.
        if (GetInt(ExpiryKey(key)) >= CurrentTime)
            return false;

        Preferences.Delete(key);
        Preferences.Delete(ExpiryKey(key));
        return true;
    }
}
