namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Names the enumeration property that an editor shows the member with.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFieldAttribute(string propertyName) : Attribute
{
    public string PropertyName { get; } = propertyName;
}
