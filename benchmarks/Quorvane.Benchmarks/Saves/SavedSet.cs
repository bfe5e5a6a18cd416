namespace Quorvane.Benchmarks.Saves;

/// <summary>An operation's number, written into each of the six documents, so that a set mixed from two operations shows.</summary>
internal static class SavedSet
{
    public const int Mixed = -1;

    public static void Mark(ManagerPersistence documents, int operation)
    {
        documents.PlayerData.Gold = operation;
        documents.HeroData.League = operation;
        documents.ChestData.Metadata_MatchChestUnits = operation;
        documents.MetaOnboarding.MatchVictories = operation;

        // Two operations in a row differ in these, so a set mixed from neighbours shows in them too.
        documents.OfferData.HasShowShopAnimation = operation % 2 == 1;
        documents.SettingsPlayerData.MusicOn = operation % 2 == 0;
    }

    /// <summary>The operation that every document was last saved by (0 for a new profile), or <see cref="Mixed"/>.</summary>
    public static int NumberOf(ManagerPersistence documents)
    {
        var operation = documents.HeroData.League;
        if (operation == 0 && documents.PlayerData.Gold == ServerModel_Player.CreateDefault().Gold)
            return 0;

        bool[] agree =
        [
            documents.PlayerData.Gold == operation,
            documents.ChestData.Metadata_MatchChestUnits == operation,
            documents.MetaOnboarding.MatchVictories == operation,
            documents.OfferData.HasShowShopAnimation == (operation % 2 == 1),
            documents.SettingsPlayerData.MusicOn == (operation % 2 == 0),
        ];
        return agree.All(each => each) ? operation : Mixed;
    }
}
