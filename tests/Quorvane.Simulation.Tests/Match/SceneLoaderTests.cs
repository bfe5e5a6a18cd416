/*
 * Checks that loading a gameplay arena over another removes the first and calls back once per
 * load, and that unloading clears the arena and the shared gameplay scene.
 */
namespace Quorvane.Simulation.Tests.Match;

public sealed class SceneLoaderTests
{
    [Fact]
    public void LoadingOverAMatchReplacesItsScenesAndKeepsTheNewOnes()
    {
        using var world = new TestWorld();
        var loads = 0;
        SceneLoader.LoadSceneGameplay("SceneArenaMeadow", () => loads++);
        world.RunUntil(() => loads == 1);

        SceneLoader.LoadSceneGameplay("SceneArenaDesert", () => loads++);
        // A fixed run, not a wait for the callback, so that an extra call would show too.
        world.Frames(20);
        Assert.Equal(2, loads);
        Assert.False(Scenes.IsLoaded("SceneArenaMeadow"));
        Assert.True(Scenes.IsLoaded("SceneArenaDesert") && Scenes.IsLoaded(SceneLoader.NameSceneGameplay));

        SceneLoader.UnloadAllScenes(() => loads = 0);
        world.RunUntil(() => loads == 0);
        Assert.False(Scenes.IsLoaded("SceneArenaDesert") || Scenes.IsLoaded(SceneLoader.NameSceneGameplay));
    }
}
