namespace Quorvane.Simulation.Seams;

/// <summary>The camera that follows the local hero.</summary>
public interface IGameplayCamera
{
    Entity Entity { get; }

    void Setup(MainPlayerHolder mainPlayerHolder, MatchRefereeHolder refereeHolder);

    /// <summary>The local hero walks this way.</summary>
    void InputMove(Vector2 direction);
}
