namespace Quorvane.Simulation.Seams;

/// <summary>The visible side of a client's match: entity views, the HUD and the way back to the lobby.</summary>
public interface IMatchPresentation
{
    /// <summary>False where nothing is drawn: the camera, the world HUD and the visual pools are then never loaded.</summary>
    bool IsDrawn { get; }

    /// <summary>Gives a spawned entity its view controller, reusing the one a pooled entity already has.</summary>
    void AttachView(EntityViewKind kind, Entity entity, GameObjectFactory factory, MainPlayerHolder mainPlayerHolder);

    /// <summary>Binds the gameplay scene's HUD to a match; the HUD calls <paramref name="unload"/> when it is torn down.</summary>
    void BindHud(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload);

    /// <summary>Runs the client's start-up again once a match is unloaded.</summary>
    void ReloadClient();
}
