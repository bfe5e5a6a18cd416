namespace Quorvane.Client.App.Texts;

/// <summary>A change of case applied to a text before it is shown.</summary>
public enum LocalizationPreprocess
{
    None = 0,
    AllUpperCase = 1,
    AllLowerCase = 2,
    FirstUpperCase = 3,
    CamelCase = 4,
}
