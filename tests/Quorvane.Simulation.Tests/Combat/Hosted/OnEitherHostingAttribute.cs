using System.Reflection;
using Xunit.Sdk;

namespace Quorvane.Simulation.Tests.Combat.Hosted;

/// <summary>Runs a theory on an in-process host and on a dedicated server with remote clients.</summary>
public sealed class OnEitherHostingAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Hosting.Host], [Hosting.Dedicated]];
}
