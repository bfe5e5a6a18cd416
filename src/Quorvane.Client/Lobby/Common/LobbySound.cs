namespace Quorvane.Client.Lobby.Common;

/// <summary>Plays the lobby's sounds, which all share one channel.</summary>
public static class LobbySound
{
    public static void Click() => Play(SoundType.UIButtonClick);

    public static void Play(SoundType type) => ManagerGame.ManagerSound.PlaySound(type, SoundChannel.Channel1);
}
