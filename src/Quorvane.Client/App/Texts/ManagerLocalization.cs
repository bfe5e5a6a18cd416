/*
 * Looks up texts by key in a merged table and returns them in the current locale, optionally with
 * arguments filled in and the case changed. The table is loaded from the assets on first use and
 * then kept. It holds both languages, so SetLocale only changes which one later lookups pick, and
 * texts already handed out stay as they are.
 */
using System.Globalization;

namespace Quorvane.Client.App.Texts;

/// <summary>Turns text keys into the texts of the current locale.</summary>
public sealed class ManagerLocalization : Component, ITextSource
{
    private DataLocalizationConfig? _localizationConfig;

    public string Locale { get; private set; } = LocalizationTypeExtension.EnglishLocale;

    public DataLocalizationConfig LocalizationConfig => _localizationConfig ??= new DataLocalizationConfig(Assets.LoadAll<TextTable>("texts"));

    /// <summary>
    /// FirstUpperCase also lowers the rest, so "hELLO" becomes "Hello". CamelCase leaves the text
    /// unchanged.
    /// </summary>
    public static string PreprocessString(string str, LocalizationPreprocess preprocess) => preprocess switch
    {
        LocalizationPreprocess.None or LocalizationPreprocess.CamelCase => str,
        LocalizationPreprocess.AllUpperCase => str.ToUpperInvariant(),
        LocalizationPreprocess.AllLowerCase => str.ToLowerInvariant(),
        LocalizationPreprocess.FirstUpperCase => str.Length == 0 ? str : char.ToUpperInvariant(str[0]) + str[1..].ToLowerInvariant(),
        _ => throw new ArgumentOutOfRangeException(nameof(preprocess)),
    };

    public void SetLocale(string locale) => Locale = locale;

    public string GetLocalizedString(string key) => LocalizationConfig.GetString(key, Locale);

    /// <summary>The text with its "{0}", "{1}" ... filled in.</summary>
    public string GetLocalizedString(string key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedString(key), args);

    public string GetLocalizedStringWithPreprocessing(string key, LocalizationPreprocess preprocess) =>
        PreprocessString(GetLocalizedString(key), preprocess);

    /// <summary>
    /// The arguments go in before the case changes, so they change with it: "{0} wins" with "Ana"
    /// becomes "ANA WINS" under AllUpperCase.
    /// </summary>
    public string GetLocalizedStringWithPreprocessing(string key, LocalizationPreprocess preprocess, params object?[] args) =>
        PreprocessString(GetLocalizedString(key, args), preprocess);

    public bool GetKeyForString(string value, out string key) => LocalizationConfig.GetKeyForString(value, out key);
}
