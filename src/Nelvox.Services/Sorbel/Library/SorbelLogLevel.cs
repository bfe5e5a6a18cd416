namespace Nelvox.Sorbel.Library;

/// <summary>The least important lines that the library logs.</summary>
public enum SorbelLogLevel
{
    Debug = 0,
    Info = 1,
    Warn = 2,
    Error = 3,
    Disable = 4,
}
