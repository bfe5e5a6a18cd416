using System.Globalization;

namespace Quorvane.Client.Metagame.Shop;

/// <summary>Something the shop sells.</summary>
public sealed class DataShopItem : Asset, IValidated
{
    /// <summary>The text key of its name.</summary>
    [Authored] private string _name = "";

    public new string Name => _name;

    /// <summary>The item's id, in the catalogue and in the store.</summary>
    [Authored] public string ProductSku { get; init; } = null!;

    /// <summary>What it gives.</summary>
    [Authored] public List<RewardFakeProto> Prizes { get; init; } = [];

    /// <summary>Which of the three prices applies.</summary>
    [Authored] public ShopPriceType PriceType { get; init; }

    [Authored] public int PriceGold { get; init; }

    [Authored] public int PriceGems { get; init; }

    [Authored] public string PriceMoney { get; init; } = "";

    /// <summary>How long a special offer stays available.</summary>
    [Authored] public long OfferDurationInSec { get; init; }

    public bool PriceTypeGems => PriceType == ShopPriceType.Gems;

    public bool PriceTypeGold => PriceType == ShopPriceType.Gold;

    public int GemsToPay => PriceTypeGems ? PriceGems : 0;

    public int GoldToPay => PriceTypeGold ? PriceGold : 0;

    public string GetPriceStr() => PriceTypeGems ? PriceGems.ToString(CultureInfo.InvariantCulture) : PriceMoney;

    public void Validate()
    {
        var currencies = Prizes.GetRewardsBy(RewardCategoryFakeProto.Currency);
        if (currencies.Exists(prize => prize.Type is not (RewardExtensions.CurrencyTypeSoft or RewardExtensions.CurrencyTypeHard)))
            throw new InvalidDataException("currency type must be soft or hard");
    }
}
