/*
 * Previews the next match chest and books what a finished match earned. NextChest serves both from
 * the stored cycle index, which it reads but doesn't advance.
 */
namespace Quorvane.Client.Metagame.Routes;

/// <summary>The rules of what a match earns.</summary>
public static class MatchBLL
{
    private static ServerConfig_MatchChestConfig Config => ServerConfig_ChestConfig.Get().Global.MatchChest;

    /// <summary>Looks at the next chest of the cycle without moving on.</summary>
    public static Proto_GetPlayerProfileAnswer EnterRoom() => new(Proto_DataChest.SerializeFrom(NextChest(league: 0)));

    public static void ExitRoom(bool isWinner, int trophyDelta, int chestUnitsWon, MatchType matchType)
    {
        var documents = LocalBackend.Edit();
        // Trophies are booked before the early return, so a defeat changes them too.
        documents.HeroData.UpdateCharacterTrophies(trophyDelta);
        if (chestUnitsWon <= 0 || !isWinner)
            return;

        documents.ChestData.AddChestUnits(chestUnitsWon, Config.UnitsToGain);
        // The league is read after the trophy change. Units are added first, and the same price
        // per chest goes to both calls.
        documents.ChestData.AddMatchChest(NextChest(documents.HeroData.League), Config.UnitsToGain);
    }

    private static ServerModel_Chest NextChest(int league)
    {
        var (type, metadata) = Config.CalculateNextChest(ManagerGame.Persistence.ChestData.Metadata_MatchChestIndex);
        return new ServerModel_Chest { Type = type, League = league, Metadata = ServerModel_ChestMetadata.SerializeFrom(metadata) };
    }
}
