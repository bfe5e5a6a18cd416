/*
 * Stores and reads preferences under a prefixed key, so that instances with different prefixes can
 * use the same names: prefix shop and key visits become shop_visits. Dates are kept as strings,
 * and the increment methods are a read followed by a write, with a missing number counting as 0.
 */
using System.Globalization;

namespace Quorvane.Simulation.Util.Containers;

/// <summary>A view of the device preferences in which every key carries a prefix.</summary>
/// <param name="prefix">Put before each key, with an underscore.</param>
/// <param name="trustedNow">The time that <see cref="GetDateDiff"/> measures up to.</param>
public sealed class PersistentDictionary(string prefix, Func<DateTime> trustedNow)
{
    private readonly string _prefix = prefix + "_";

    public bool HasKey(string key) => Preferences.HasKey(_prefix + key);

    public void SetInt(string key, int value) => Preferences.SetInt(_prefix + key, value);

    public void SetFloat(string key, float value) => Preferences.SetFloat(_prefix + key, value);

    public void SetString(string key, string value) => Preferences.SetString(_prefix + key, value);

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(_prefix + key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(_prefix + key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Preferences.GetString(_prefix + key, defaultValue);

    /// <summary>
    /// Written and parsed with the invariant culture, so that a change of regional settings does
    /// not break stored dates. The format keeps whole seconds.
    /// </summary>
    public void SetDate(string key, DateTime date) => SetString(key, date.ToString(CultureInfo.InvariantCulture));

    public DateTime GetDate(string key) => TryGetDate(key, out var date) ? date : DateTime.MinValue;

    /// <summary>
    /// Positive when the stored date lies before the current time; zero when no date can be read.
    /// </summary>
    public TimeSpan GetDateDiff(string key) => TryGetDate(key, out var date) ? trustedNow() - date : TimeSpan.Zero;

    public void IncrementCounter(string key) => IncrementIntValue(key, 1);

    public void IncrementIntValue(string key, int value) => SetInt(key, GetInt(key) + value);

    public void IncrementFloatValue(string key, float value) => SetFloat(key, GetFloat(key) + value);

    private bool TryGetDate(string key, out DateTime date) => DateTime.TryParse(GetString(key), CultureInfo.InvariantCulture, out date);
}
