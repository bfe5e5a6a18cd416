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

    /// <summary>Makes the marker of the local hero's target, on an entity named "TargetRendererController"; null where nothing is drawn.</summary>
    ITargetMarker? CreateTargetMarker(GameObjectFactory factory);

    /// <summary>Whether a point lies in the main camera's view widened by a share of it on each side; false without a camera.</summary>
    bool IsInCameraView(Vector3 position, float margin);

    /// <summary>Runs the client's start-up again once a match is unloaded.</summary>
    void ReloadClient();
}
