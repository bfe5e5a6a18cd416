/*
 * Covers the managers for language, sound and scenes, each through a small world or session of its
 * own. The language test relaunches to show that the first choice lasts, the sound tests look at
 * the configuration and at the players that are really playing, and the scene test uses a scene
 * that records what it saw while starting.
 */
using Quorvane.Client.Tests.Metagame;

namespace Quorvane.Client.Tests.App;

public sealed class ManagersTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "Você", ClusterType.SouthAmerica)]
    [InlineData("es_ES.UTF-8", "You", ClusterType.AsiaPacific)]
    public void TheFirstRunsLocaleSettlesTheLanguage(string language, string you, ClusterType region)
    {
        using var session = new PlayerSession(language);

        // Starts again under another locale, which must change neither the language nor the
        // region. Spanish falls back to English, and an unknown key comes back as itself.
        session.Relaunch(language: "C");

        Assert.Equal((you, "no_such_key"), (Shell.Texts.GetLocalizedString("you"), Shell.Texts.GetLocalizedString("no_such_key")));
        Assert.Equal(region, Shell.Player.ServerRegion);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("é", "É")]
    [InlineData("bAÚ Real", "Baú real")]
    public void FirstUpperCaseLowersTheRest(string text, string expected) =>
        Assert.Equal(expected, ManagerLocalization.PreprocessString(text, LocalizationPreprocess.FirstUpperCase));

    [Fact]
    public void EverySoundTypeHasASound()
    {
        using var world = new TestWorld();
        var config = Assets.Load<DataSoundConfig>("DataSoundConfig");

        Assert.Equal([SoundType.None], Enum.GetValues<SoundType>().Where(type => config.GetSoundByType(type) is null));
    }

    [Fact]
    public void MusicFollowsTheSettingsAndAMissingTrackPlaysNothing()
    {
        using var session = new PlayerSession();
        var sound = ManagerGame.ManagerSound;
        // Evaluated anew at each assertion, so it reports the players as they are at that moment.
        IEnumerable<string> Playing() => World.FindAll<AudioPlayer>().Where(player => player.IsPlaying).Select(player => player.Clip!.Name);

        sound.PlayBackgroundSound(SoundType.BackgroundMenuSound, SoundChannel.Channel1, stopAll: true);
        sound.PlayBackgroundSound(SoundType.None, SoundChannel.Channel2, stopAll: false);
        session.Documents.SettingsPlayerData.MusicOn = false;
        // With music off, the request must neither start the new track nor stop the old one, even
        // though it asks to stop all. The same call with music on replaces the menu track.
        sound.PlayBackgroundSound(SoundType.BackgroundGameplaySound, SoundChannel.Channel2, stopAll: true);
        Assert.Equal(["BackgroundMenuSound"], Playing());

        session.Documents.SettingsPlayerData.MusicOn = true;
        sound.PlayBackgroundSound(SoundType.BackgroundGameplaySound, SoundChannel.Channel2, stopAll: true);
        Assert.Equal(["BackgroundGameplaySound"], Playing());
    }

    [Fact]
    public void ASceneIsSetUpOnlyAfterTheManagersHaveStarted()
    {
        using var world = new TestWorld();
        var scene = new Entity("Scene").Add<WaitingScene>();
        var announcements = 0;
        scene.AddHandler<ManagerScene.OnAfterCustomStart>(_ => announcements++);

        world.RunUntil(scene.DidStart);

        Assert.Equal((true, 1), (scene.SawManagersStarted, announcements));
    }

    private sealed class WaitingScene : ManagerScene
    {
        public bool SawManagersStarted { get; private set; }

        protected override IEnumerable<Wait> CustomStart()
        {
            // Read inside the start routine itself, since a check made after the scene has started
            // could not tell which came first.
            SawManagersStarted = ManagerGame.DidStart();
            yield return Wait.NextFrame;
        }
    }
}
