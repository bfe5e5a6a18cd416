namespace Quorvane.Client.Lobby.Common;

/// <summary>Pictures from the lobby's catalogue.</summary>
public static class LobbyArt
{
    public static Sprite? Get(string key) => ReferencesSceneMetagame.UIObjectData.Get(key).Sprite;

    /// <summary>Shows the sprite, or nothing without one: an image that has no sprite would be a plain rectangle.</summary>
    public static void SetPicture(this Image image, Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite != null);
}
