namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// The one way that the programs print a line on standard output or error. A line that cannot be written is dropped: a
/// terminal that has hung up answers every write with an I/O error, and a log line must never stop the program, least of
/// all on its way to the quit save.
/// </summary>
public static class ConsoleLines
{
    public static void Out(string line) => Write(Console.Out, line);

    public static void Error(string line) => Write(Console.Error, line);

    /// <summary>Prints a line on a console's stream, or on what stands in for one.</summary>
    public static void Write(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere is left to say so: the line is lost, and the program goes on.
        }
    }
}
