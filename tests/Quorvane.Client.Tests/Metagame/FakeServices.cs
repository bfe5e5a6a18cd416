namespace Quorvane.Client.Tests.Metagame;

/// <summary>Puts items in the shop, and is a leaderboard that answers as told on the next frame.</summary>
public sealed class FakeServices : Component, ILeaderboard
{
    public bool IsOnline { get; set; }

    /// <summary>Each request with the name it was made under.</summary>
    public List<string> Requests { get; } = [];

    public void SubmitScore(int score, Action onSuccess, Action onFailure) => Answer($"submit {score}", onSuccess, onFailure);

    public void DeletePlayer(Action onSuccess, Action onFailure) => Answer("delete", onSuccess, onFailure);

    public void Sell(
        string sku, ShopPriceType priceType, int price, RewardCategoryFakeProto category, string type, int amount) =>
        ManagerGame.Shop.DataGoldItems.Add(new()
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
