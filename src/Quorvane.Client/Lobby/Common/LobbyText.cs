using System.Globalization;

namespace Quorvane.Client.Lobby.Common;

/// <summary>The lobby's shorthands for texts in the player's language.</summary>
public static class LobbyText
{
    public static string Get(string key) => ManagerGame.Localization.GetLocalizedString(key);

    public static string Get(string key, params object?[] args) => ManagerGame.Localization.GetLocalizedString(key, args);

    public static string Upper(string key) =>
        ManagerGame.Localization.GetLocalizedStringWithPreprocessing(key, LocalizationPreprocess.AllUpperCase);

    public static string Upper(string key, params object?[] args) =>
        ManagerGame.Localization.GetLocalizedStringWithPreprocessing(key, LocalizationPreprocess.AllUpperCase, args);

    public static string Title(string key) =>
        ManagerGame.Localization.GetLocalizedStringWithPreprocessing(key, LocalizationPreprocess.FirstUpperCase);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A hero's name or description: translated when it is a text key, and otherwise as it stands.</summary>
    public static string KeyOrLiteral(string text) =>
        ManagerGame.Localization.LocalizationConfig.LocalizationDic.ContainsKey(text) ? Get(text) : text;
}
