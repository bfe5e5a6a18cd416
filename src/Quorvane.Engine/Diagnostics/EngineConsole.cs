namespace Quorvane.Engine.Diagnostics;

/// <summary>The developer's console: plain lines on standard error. Safe from any thread.</summary>
public static class EngineConsole
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<ConsoleLevel, string>? Written;

    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message) => Write(ConsoleLevel.Info, message);

    public static void Warning(string message) => Write(ConsoleLevel.Warning, message);

    public static void Error(string message) => Write(ConsoleLevel.Error, message);

    public static void Exception(Exception exception) => Write(ConsoleLevel.Error, exception.ToString());

    /// <summary>Tells the listeners of a line that another log has printed.</summary>
    public static void Notify(ConsoleLevel level, string message) => Written?.Invoke(level, message);

    /// <summary>Runs a callback whose failure must not stop the caller.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(ConsoleLevel level, string message)
    {
        Output.WriteLine(level == ConsoleLevel.Info ? message : $"{level}: {message}");
        Notify(level, message);
    }
}
