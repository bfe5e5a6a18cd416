namespace Quorvane.Client.Lobby.Chests;

/// <summary>Opens chests the way every page does: the reward screens follow, or an error toast.</summary>
public static class ChestOpening
{
    public static void Run(string placement, MetaChestModel chest, Action<Action<MetagameChestContent>, Action<string>> openCall)
    {
        var opening = new OpenChestController(placement, chest.Type, chest);
        opening.Setup(openCall, ReferencesSceneMetagame.ShowChestContent, ReferencesSceneMetagame.DefaultErrorToast);
        opening.Execute();
    }

    /// <summary>Does nothing unless the first free chest is ready.</summary>
    public static void OpenFreeChest(string placement)
    {
        if (MainInitializer.CacheCollection.ChestCache.FreeChests is [{ IsUnlocked: true } chest, ..])
            Run(placement, chest, MainInitializer.ClientCollection.ChestClient.OpenFreeChest);
    }
}
