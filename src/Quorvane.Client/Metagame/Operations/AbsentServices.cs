namespace Quorvane.Client.Metagame.Operations;

/// <summary>Stands in where the manager root has no shop or leaderboard: nothing is for sale and no score arrives.</summary>
internal sealed class AbsentServices : ILeaderboard, IShopCatalogue
{
    public static readonly AbsentServices Instance = new();

    public DataShopItem? GetDataShopItemById(string sku) => null;

    public void SubmitScore(int score, Action onSuccess, Action onFailure) => MainThread.Post(onFailure);

    public void DeletePlayer(Action onSuccess, Action onFailure) => MainThread.Post(onFailure);
}
