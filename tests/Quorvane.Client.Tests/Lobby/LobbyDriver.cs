namespace Quorvane.Client.Tests.Lobby;

/// <summary>What the lobby's tests read off the screen.</summary>
public static class LobbyDriver
{
    public static string TextOf(this TestWorld world, string path) => world.FindUi(path).Require<Label>().Text;

    /// <summary>Taps, and waits for whatever that opens or closes.</summary>
    public static void TapAndWait(this TestWorld world, string path)
    {
        world.Tap(path);
        world.Run(0.6);
    }

    public static void GoBack(this TestWorld world)
    {
        world.PressKey(Key.Escape);
        world.Run(0.6);
    }

    public static GameOptions WithTrophies(int trophies) => new()
    {
        Prepare = documents => documents.HeroData.UpdateCharacterTrophies(trophies - documents.HeroData.PlayerTrophies),
    };
}
