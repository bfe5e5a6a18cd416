namespace Quorvane.Tool;

/// <summary>One command of the tool. Every class here that implements it is offered; help.txt says what each does.</summary>
internal interface IToolCommand
{
    string Name { get; }

    /// <summary>Returns the exit code. Throws <see cref="UsageException"/> for a bad argument.</summary>
    int Run(Arguments arguments);
}
