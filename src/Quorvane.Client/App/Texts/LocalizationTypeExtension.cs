namespace Quorvane.Client.App.Texts;

/// <summary>Converts between languages and their locale codes; anything unknown is English.</summary>
public static class LocalizationTypeExtension
{
    public const string EnglishLocale = "en-US";
    public const string PortugueseLocale = "pt-BR";

    public static string GetString(this LocalizationType type) => type == LocalizationType.Portuguese ? PortugueseLocale : EnglishLocale;

    public static LocalizationType GetLocalizationType(string? locale) =>
        locale == PortugueseLocale ? LocalizationType.Portuguese : LocalizationType.English;
}
