namespace Quorvane.Client.Tests.Metagame;

/// <summary>A shop that sells what a test puts in it, and a leaderboard that answers as told on the next frame.</summary>
public sealed class FakeServices : Component, IShopCatalogue, ILeaderboard
{
    public List<DataShopItem> Items { get; } = [];

    public bool IsOnline { get; set; }

    /// <summary>Each request with the name it was made under.</summary>
    public List<string> Requests { get; } = [];

    public DataShopItem? GetDataShopItemById(string sku) => Items.Find(item => item.ProductSku == sku);

    public void SubmitScore(int score, Action onSuccess, Action onFailure) => Answer($"submit {score}", onSuccess, onFailure);

    public void DeletePlayer(Action onSuccess, Action onFailure) => Answer("delete", onSuccess, onFailure);

    public void Sell(
        string sku, ShopPriceType priceType, int price, RewardCategoryFakeProto category, string type, int amount) => Items.Add(new()
        {
            ProductSku = sku,
            PriceType = priceType,
            PriceGems = price,
            PriceGold = price,
            Prizes = [new RewardFakeProto { Category = category, Type = type, Amount = amount }],
        });

    private void Answer(string request, Action onSuccess, Action onFailure)
    {
        Requests.Add($"{request} {MainInitializer.CacheCollection.PlayerCache.Name}");
        MainThread.Post(IsOnline ? onSuccess : onFailure);
    }
}
