/*
 * Carries the conditions under which an editor shows a member; it only stores them and evaluates
 * nothing. The constructors all end in the first one, and properties with a setter can be given as
 * named arguments where the attribute is applied.
 */
namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Tells an editor to show or hide the member depending on other members.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideAttribute : Attribute
{
    public ConditionalHideAttribute(string conditionalSourceField, bool hideInInspector = false, bool inverse = false)
    {
        ConditionalSourceField = conditionalSourceField;
        HideInInspector = hideInInspector;
        Inverse = inverse;
    }

    public ConditionalHideAttribute(bool hideInInspector)
        : this("", hideInInspector)
    {
    }

    /// <summary>
    /// Passes an empty array of inversions, so a reader must not expect one entry per source field.
    /// </summary>
    public ConditionalHideAttribute(string[] conditionalSourceFields, bool hideInInspector, bool inverse)
        : this(conditionalSourceFields, [], hideInInspector, inverse)
    {
    }

    public ConditionalHideAttribute(string[] conditionalSourceFields, bool[] inverseBools, bool hideInInspector, bool inverse)
        : this("", hideInInspector, inverse)
    {
        // Runs after the chained constructor and replaces the empty arrays set by the
        // initializers. The lengths of the two arrays are not compared.
        ConditionalSourceFields = conditionalSourceFields;
        ConditionalSourceFieldInverseBools = inverseBools;
    }

    public string ConditionalSourceField { get; }

    public string ConditionalSourceField2 { get; set; } = "";

    public string[] ConditionalSourceFields { get; } = [];

    public bool[] ConditionalSourceFieldInverseBools { get; } = [];

    public bool HideInInspector { get; }

    public bool Inverse { get; }

    public bool UseOrLogic { get; set; }

    public bool InverseCondition1 { get; set; }

    public bool InverseCondition2 { get; set; }
}
