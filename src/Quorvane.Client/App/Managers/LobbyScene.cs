namespace Quorvane.Client.App.Managers;

/// <summary>Finds the lobby's scene.</summary>
public static class LobbyScene
{
    /// <summary>Null while the lobby is not loaded.</summary>
    public static ILobbyScene? Current => World.Find<ILobbyScene>();
}
