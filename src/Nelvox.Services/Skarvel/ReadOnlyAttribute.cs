namespace Nelvox.Skarvel;

/// <summary>Tells authors to leave a field as it is. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
