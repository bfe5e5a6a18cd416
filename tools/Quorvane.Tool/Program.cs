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
            var output = args is [] ? Console.Error : Console.Out;
            output.WriteLine("Usage: scripts/tool COMMAND [--help]");
            commands.ForEach(command => output.WriteLine($"  {command.Name,-10}{command.Summary}"));
            return args is [] ? BadUsage : 0;
        }

        try
        {
            var chosen = commands.Find(command => command.Name == args[0]) ?? throw new UsageException($"Unknown command \"{args[0]}\".");
            var arguments = new Arguments(args[1..]);
            if (!arguments.WantsHelp)
                return chosen.Run(arguments);

            Console.WriteLine($"{chosen.Summary}\nUsage: scripts/tool {chosen.Name} {chosen.Usage}");
            return 0;
        }
        catch (Exception error) when (error is UsageException or PlatformException or ContentException)
        {
            ConsoleLines.Error(error.Message);
            return error is UsageException ? BadUsage : Failure;
        }
    }
}
