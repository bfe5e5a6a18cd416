namespace Quorvane.Client.Lobby.Chests;

/// <summary>Steps with the view that it listens to.</summary>
public interface IUpdateListener
{
    void OnUpdate();
}
