namespace Quorvane.Tool;

/// <summary>One command of the tool. Every class here that implements it is offered.</summary>
internal interface IToolCommand
{
    string Name { get; }

    /// <summary>One line on what it does.</summary>
    string Summary { get; }

    /// <summary>Its arguments and options, as --help prints them after its name.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code. Throws <see cref="UsageException"/> for a bad argument.</summary>
    int Run(Arguments arguments);
}
