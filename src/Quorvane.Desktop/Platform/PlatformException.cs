namespace Quorvane.Desktop.Platform;

/// <summary>The machine lacks something the game needs. The message is one line for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
