namespace Quorvane.Client.App.Managers;

/// <summary>What the managers and the rewards need of the lobby's scene.</summary>
public interface ILobbyScene
{
    /// <summary>Sets up the main page, the heroes page, the shop page, the footer and the header, in that order.</summary>
    void SetUpPages();

    void ScrollToCurrentPage();

    /// <summary>The picture of a currency, chest or hero; null for a key that has none.</summary>
    Sprite? GetArt(string key);
}
