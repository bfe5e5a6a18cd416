namespace Quorvane.Replication.Tests.Fixtures;

/// <summary>A networked component that synchronises nothing.</summary>
public sealed class Quiet : NetworkBehaviour
{
}
