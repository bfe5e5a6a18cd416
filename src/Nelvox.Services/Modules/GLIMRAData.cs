namespace Nelvox.Modules;

/// <summary>The player-identity module's settings.</summary>
public sealed class GLIMRAData : ModuleData
{
    public static GLIMRAData Data => Load<GLIMRAData>();

    /// <summary>How much the native side logs, where there is one.</summary>
    [Authored] public int iOSLogLevel { get; private set; } = 3;
}
