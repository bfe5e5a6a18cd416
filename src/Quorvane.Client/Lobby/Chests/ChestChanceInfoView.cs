namespace Quorvane.Client.Lobby.Chests;

/// <summary>A summary of what a chest may hold. Each element is optional.</summary>
public sealed class ChestChanceInfoView : Component
{
    /// <summary>The amounts, and the small print.</summary>
    [Authored] private Label? _animalTokens, _coinsLabel, _gemsLabel, _dropRateInfo;

    /// <summary>The marks of a high chance of a new hero, and of none.</summary>
    [Authored] private Entity? _highChancePanel, _disabledNewCharOverlay;

    public void SetCoins(int min, int max) => _coinsLabel?.Text = $"{min} - {max}";

    public void SetCoins(int amount) => _coinsLabel?.Text = LobbyText.Number(amount);

    public void SetGems(int amount) => _gemsLabel?.Text = LobbyText.Number(amount);

    public void SetTokens(int tokens) => _animalTokens?.Text = LobbyText.Number(tokens);

    public void SetNewAnimalChance(bool high) => _highChancePanel?.SetActive(high);

    public void DisableNewChar(bool disable) => _disabledNewCharOverlay?.SetActive(disable);

    public void SetDropRateDisclaimer(string text) => _dropRateInfo?.Text = text;
}
