namespace Quorvane.Client.Lobby.Heroes;

/// <summary>The heroes' assets, as the lobby reads them.</summary>
public static class HeroAssets
{
    public static List<CharacterObject> All => MainInitializer.GameConfig.CharactersConfig.CharacterObjects;

    /// <summary>The first hero stands in for an unknown key.</summary>
    public static CharacterObject Get(string key) => All.Find(hero => hero.Key == key) ?? All[0];

    public static string ShownName(this CharacterObject hero) => LobbyText.KeyOrLiteral(hero.Name);

    public static string ShownDescription(this CharacterObject hero) => LobbyText.KeyOrLiteral(hero.Description);
}
