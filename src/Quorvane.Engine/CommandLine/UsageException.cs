namespace Quorvane.Engine.CommandLine;

/// <summary>A bad command line. The message is one line that names the argument.</summary>
public sealed class UsageException(string message) : Exception(message);
