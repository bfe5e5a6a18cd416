namespace Quorvane.Engine.Content;

/// <summary>Marks a member that content sets and that a copy of its owner inherits.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
