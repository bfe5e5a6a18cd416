namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Stores a document's private field under its name. Renaming the field drops what players have saved in it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
