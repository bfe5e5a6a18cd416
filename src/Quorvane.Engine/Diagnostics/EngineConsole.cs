namespace Quorvane.Engine.Diagnostics;

/// <summary>The developer's console: plain lines on standard error. Safe from any thread.</summary>
public static class EngineConsole
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<ConsoleLevel, string>? Written;

    /// <summary>The exit code of a program whose content has a mistake.</summary>
    public const int BrokenContent = 1;

    // A failed file is read again by every caller that needs it, the quit hooks among them: its mistake is told once.
    private static readonly HashSet<string> ToldMistakes = [];

    static EngineConsole() => World.OnReset(() =>
    {
        lock (ToldMistakes)
            ToldMistakes.Clear();
    });

    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string message) => Write(ConsoleLevel.Info, message);

    public static void Warning(string message) => Write(ConsoleLevel.Warning, message);

    public static void Error(string message) => Write(ConsoleLevel.Error, message);

    /// <summary>A mistake in the content ends the world: it does not mend itself, and going on shows a broken or empty screen.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not ContentException)
        {
            Write(ConsoleLevel.Error, exception.ToString());
            return;
        }

        World.RequestQuit(BrokenContent);
        lock (ToldMistakes)
        {
            if (!ToldMistakes.Add(exception.Message))
                return;
        }

        // Its message names the file and line, which is all that a stack would add to.
        Write(ConsoleLevel.Error, exception.Message);
    }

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

    /// <summary>As the other, for a callback made once that is told what it is about, so that no closure is needed.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(ConsoleLevel level, string message)
    {
        ConsoleLines.Write(Output, level == ConsoleLevel.Info ? message : $"{level}: {message}");
        Notify(level, message);
    }
}
