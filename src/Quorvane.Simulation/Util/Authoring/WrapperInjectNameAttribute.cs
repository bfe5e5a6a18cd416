namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Marks a wrapper asset that is looked up by name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WrapperInjectNameAttribute : Attribute;
