/*
 * Sets up the lobby's pages, starts the menu music and yields one frame before the base class
 * reports the scene as started.
 */
namespace Quorvane.Client.App.Managers;

/// <summary>Sets the lobby up when its scene starts.</summary>
public sealed class ManagerSceneMenu : ManagerScene
{
    private const float ScrollDelaySeconds = 1;

    protected override IEnumerable<Wait> CustomStart()
    {
        LobbyScene.Current?.SetUpPages();
        // The lobby is looked up again after the delay, so nothing scrolls if it has gone.
        Tween.Delay(null, ScrollDelaySeconds, () => LobbyScene.Current?.ScrollToCurrentPage());
        ManagerGame.ManagerSound.PlayBackgroundSound(SoundType.BackgroundMenuSound, SoundChannel.Channel1, stopAll: true);
        yield return Wait.NextFrame;
    }
}
