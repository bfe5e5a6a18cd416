namespace Quorvane.Simulation.Config.Rules;

/// <summary>Where one team's towers stand.</summary>
public sealed class TowerPositions
{
    /// <summary>One for each tower.</summary>
    [Authored] public Vector3[] Position { get; init; } = [];

    public int Length => Position.Length;

    public Vector3 this[int index] => Position[index];
}
