namespace Quorvane.Engine.Diagnostics;

/// <summary>How serious a console line is.</summary>
public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
}
