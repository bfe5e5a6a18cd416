namespace Quorvane.Client.App.Texts;

/// <summary>One text in both languages, authored as <c>{ en: ..., pt: ... }</c>.</summary>
public sealed class LocalizationData
{
    [Authored] private string _en = null!;
    [Authored] private string _pt = null!;

    public string English => _en;

    public string Portuguese => _pt;
}
