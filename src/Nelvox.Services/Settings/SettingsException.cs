namespace Nelvox.Settings;

/// <summary>A deployment setting is unusable. The message is one line, fit to show as it is.</summary>
public sealed class SettingsException(string message) : Exception(message);
