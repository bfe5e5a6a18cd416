/*
 * Writes one line per kind of reward, a localized name followed by its value in white. Setup fills
 * every line with a percentage and wires the close buttons. SetupSoftCurrencyRange and
 * SetupTokensAmount replace the coins and tokens lines with amounts, so they have to run after
 * Setup, which would overwrite them.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>Lists the chance of each kind of reward in a chest.</summary>
public sealed class ChestDropRatePopupView : ChestNoticeView
{
    /// <summary>The lines of the currencies and heroes.</summary>
    [Authored] private Label _coinsPctLabel = null!, _gemsPctLabel = null!, _animalTokensPctLabel = null!, _newAnimalPctLabel = null!;

    /// <summary>The lines of the items.</summary>
    [Authored] private Label _commonItemPctLabel = null!, _rareItemPctLabel = null!, _epicItemPctLabel = null!;

    public void Setup(ChestDropRatePercentage info)
    {
        // P2 multiplies by 100 and keeps two decimals, so the chances are expected as fractions:
        // 0.125 is written as 12.50 percent.
        Write(_coinsPctLabel, "soft", $"{info.Coins:P2}");
        Write(_gemsPctLabel, "hard", $"{info.Gems:P2}");
        Write(_animalTokensPctLabel, "character_tokens", $"{info.AnimalTokens:P2}");
        Write(_commonItemPctLabel, "chest_chance_info_common_items", $"{info.CommonItem:P2}");
        Write(_rareItemPctLabel, "chest_chance_info_rare_items", $"{info.RareItem:P2}");
        Write(_epicItemPctLabel, "chest_chance_info_epic_items", $"{info.EpicItem:P2}");
        Write(_newAnimalPctLabel, "new_animal", $"{info.NewAnimal:P2}");
        BindCloseButtons();
    }

    public void SetupSoftCurrencyRange(int min, int max) => Write(_coinsPctLabel, "soft", $"{min} - {max}");

    public void SetupTokensAmount(int amount) => Write(_animalTokensPctLabel, "character_tokens", LobbyText.Number(amount));

    private static void Write(Label label, string nameKey, string value) =>
        label.Text = $"{LobbyText.Get(nameKey)}: <color=#ffffff>{value}</color>";
}
