namespace Quorvane.Engine.Content;

/// <summary>A mistake in authored content. The message starts with the file and line when there is one.</summary>
public sealed class ContentException(string message) : Exception(message);
