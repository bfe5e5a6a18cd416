namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Marks an entity for compression trials; inert in play.</summary>
public sealed class TestCompression : Component;
