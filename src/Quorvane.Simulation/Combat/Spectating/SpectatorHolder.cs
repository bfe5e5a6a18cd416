namespace Quorvane.Simulation.Combat.Spectating;

/// <summary>The client's handle on its own spectator.</summary>
public sealed class SpectatorHolder : NetworkBehaviourHolder<PlayerSpectatorController>
{
    /// <summary>Holds the spectator if it turns out to be this client's own.</summary>
    public void SetupNewSpectator(Entity spectatorObj) =>
        spectatorObj.Require<PlayerSpectatorController>().AddStartLocalPlayerHandler(StartSpectating);

    public void ChangePlayer(bool isPrevious) => Behaviour.OrNull()?.ChangePlayerClient(isPrevious);

    private void StartSpectating(Entity spectatorObj) => Behaviour = spectatorObj.Require<PlayerSpectatorController>();
}
