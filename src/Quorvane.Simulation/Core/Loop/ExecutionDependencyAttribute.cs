namespace Quorvane.Simulation.Core.Loop;

/// <summary>Put on a public <c>FixedUpdateLoop</c>: the listed component classes step before this one in every tick.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExecutionDependencyAttribute(params Type[] dependencies) : Attribute
{
    public IReadOnlyList<Type> Dependencies { get; } = dependencies;
}
