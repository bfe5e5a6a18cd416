using System.Reflection;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.CommandLine;

/// <summary>
/// A program's help, kept in the help.txt beside its project and built into it: the program prints it for --help, and its
/// script prints the same file without building first.
/// </summary>
public static class HelpText
{
    public const string ResourceName = "help.txt";

    /// <summary>Prints the help on standard output, as every other line is printed.</summary>
    public static void Print(Assembly program) => ConsoleLines.Out(Of(program).TrimEnd('\r', '\n'));

    public static string Of(Assembly program)
    {
        using var stream = program.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"{program.GetName().Name} was built without its {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
