namespace Quorvane.Engine.Content.Loading;

/// <summary>An asset as written: a whole file or one entry of a library.</summary>
/// <param name="Type">Null for a type that this program lacks, as the server lacks the client's.</param>
/// <param name="IsAbstract">Incomplete on purpose: it can be extended, but not loaded.</param>
internal sealed record AssetSource(string Name, string TypeName, Type? Type, ContentNode Node, bool IsAbstract);
