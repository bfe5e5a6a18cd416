namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Tells an editor to show the member as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FlagFieldAttribute : Attribute;
