namespace Quorvane.Client.App.Texts;

/// <summary>The texts of one area of the game: one file under content/texts.</summary>
public sealed class TextTable : Asset
{
    /// <summary>By key. A key belongs to one table only.</summary>
    [Authored] public Dictionary<string, LocalizationData> Texts { get; private set; } = [];
}
