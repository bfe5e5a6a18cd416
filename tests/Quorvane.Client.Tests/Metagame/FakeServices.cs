/*
 * Stands in for the shop's stock and the online leaderboard. Each leaderboard method passes a
 * request text and two callbacks to Answer, which logs the text at once and posts one callback to
 * the main thread. The choice is made at the time of the request, so changing IsOnline later does
 * not affect an answer already posted.
 */
namespace Quorvane.Client.Tests.Metagame;

/// <summary>Puts items in the shop, and is a leaderboard that answers as told on the next frame.</summary>
public sealed class FakeServices : Component, IDalvueClient
{
    /// <summary>
    /// False until a test sets it, so requests are refused by default.
    /// </summary>
    public bool IsOnline { get; set; }

    /// <summary>Each request with the name it was made under.</summary>
    public List<string> Requests { get; } = [];

    public IEnumerable<Wait> GetTop(int rankSize, string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        Answer($"top {rankSize}", () => onSuccess([]), onFailure);

    public IEnumerable<Wait> GetPlayer(string id, string name, string leaderboardName, Action<Member> onSuccess, Action onFailure) =>
        Answer($"get {name}", () => onSuccess(new Member(id, name, 1, 0)), onFailure);

    public IEnumerable<Wait> SubmitScore(string id, string name, int score, string leaderboardName, Action onSuccess, Action onFailure) =>
        Answer($"submit {score} {name}", onSuccess, onFailure);

    public IEnumerable<Wait> DeletePlayer(string id, string name, string leaderboardName, Action onSuccess, Action onFailure) =>
        Answer($"delete {name}", onSuccess, onFailure);

    /// <summary>
    /// The price fills both price fields, and priceType tells which currency is meant.
    /// </summary>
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

    private IEnumerable<Wait> Answer(string request, Action onSuccess, Action onFailure)
    {
        Requests.Add(request);
        MainThread.Post(IsOnline ? onSuccess : onFailure);
        // There is nothing to wait for: this is not an iterator, so the call itself has already
        // done the work.
        return [];
    }
}
