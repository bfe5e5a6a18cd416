namespace Quorvane.Simulation.Movement.Speed;

/// <summary>An entity's speeds in the order they were scheduled, so that every process applies each from the same tick.</summary>
public sealed class SpeedChanges() : SyncedList<SpeedChange>(Wire.Record<SpeedChange>());
