namespace Quorvane.Tool;

/// <summary>The developer's tool: picks the command that the first argument names.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var commands = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IToolCommand)))
            .Select(type => (IToolCommand)Activator.CreateInstance(type)!)
            .OrderBy(command => command.Name)
            .ToList();
        if (args is [] or ["--help" or "-h"])
        {
            // Without a command there is nothing done, which a script that called it must not take for success.
            (args is [] ? Console.Error : Console.Out).Write(HelpText.Of(typeof(Program).Assembly));
            return args is [] ? BadUsage : 0;
        }

        try
        {
            var chosen = commands.Find(command => command.Name == args[0]) ?? throw new UsageException($"Unknown command \"{args[0]}\".");
            var arguments = new Arguments(args[1..]);
            if (!arguments.WantsHelp)
                return chosen.Run(arguments);

            HelpText.Print(typeof(Program).Assembly);
            return 0;
        }
        catch (Exception error) when (error is UsageException or PlatformException or ContentException)
        {
            ConsoleLines.Error(error.Message);
            return error is UsageException ? BadUsage : Failure;
        }
    }
}
