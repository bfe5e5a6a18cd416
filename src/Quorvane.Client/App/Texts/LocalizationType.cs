namespace Quorvane.Client.App.Texts;

/// <summary>The languages of the game.</summary>
public enum LocalizationType
{
    English = 0,
    Portuguese = 1,
}
