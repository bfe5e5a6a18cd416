/*
 * Gives fields and properties one interface for reading, writing and asking their type, so that
 * the code that fills and copies objects need not tell them apart.
 */
using System.Reflection;

namespace Quorvane.Engine.Content.Loading;

/// <summary>A field or property that content sets.</summary>
internal sealed class AuthoredMember(string key, MemberInfo member)
{
    /// <summary>
    /// Null until first asked, since reading nullability through reflection is slow and the answer
    /// cannot change.
    /// </summary>
    private bool? _isRequired;

    public string Key => key;

    public MemberInfo Member => member;

    public Type Type { get; } = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;

    /// <summary>Declared as a reference that is never null.</summary>
    public bool IsRequired => _isRequired ??= !Type.IsValueType && ReadNullability() == NullabilityState.NotNull;

    public object? GetValue(object owner) => member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        // The flag on the property branch lets an exception from a setter reach the caller as it
        // is, not wrapped in a TargetInvocationException; a ContentException can then still be
        // caught by its type.
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private NullabilityState ReadNullability()
    {
        var context = new NullabilityInfoContext();
        return (member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member)).ReadState;
    }
}
