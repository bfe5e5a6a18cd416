/*
 * Brings the lobby up by hand, without TestGame, and saves pictures of its main page, settings and
 * name dialog; it asserts nothing, so it fails only if a step throws.
 */
using Nelvox;
using Quorvane.Desktop.Tests.Painting;

namespace Quorvane.Desktop.Tests.Lobby;

public class LobbyPictures
{
    [Fact]
    public void Look()
    {
        using var world = new TestWorld();
        ServiceModules.Start();
        var initializer = new Entity("Main").Add<MainInitializer>();
        // Switched off before the first frame runs, as the calls below do the start-up themselves.
        initializer.Enabled = false;
        initializer.InitMetagame();
        BadgeSystem.Initialize(MainInitializer.CacheCollection, MainInitializer.ConfigCollection);
        Scenes.Load("SceneMetagame", null);
        world.Run(2);
        UiSnapshot.Save("lobby-main");
        world.Tap("HeroesTab");
        world.Run(1);
        world.Tap("Profile");
        world.Run(1);
        UiSnapshot.Save("lobby-settings");
        world.PressKey(Key.Escape);
        world.Run(1);
        ReferencesSceneMetagame.ChooseNamePopupView!.Show();
        world.Run(1);
        UiSnapshot.Save("lobby-name");
    }
}
