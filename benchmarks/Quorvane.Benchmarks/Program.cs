/*
 * Finds the benchmarks by reflection and runs those named in the arguments, or all of them when
 * there are none. The same executable also serves as the child process of two benchmarks, so Main
 * checks for those arguments first; further down they would be rejected as unknown names.
 */
using Quorvane.Benchmarks.Newcomers;

namespace Quorvane.Benchmarks;

/// <summary>Runs the benchmarks and prints one "name: value unit" line per figure.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is [Saves.SavingChild.Argument, var folder])
            return Saves.SavingChild.Run(folder);

        if (args is [NewcomerBenchmark.WorkerFlag, .. var seeds])
            return NewcomerBenchmark.Work(seeds);

        // A new benchmark needs only a parameterless constructor to be found here.
        var benchmarks = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
            .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
            .ToList();
        var names = string.Join(", ", benchmarks.Select(benchmark => benchmark.Name));

        if (args.Contains("--help"))
        {
            HelpText.Print(typeof(Program).Assembly);
            return 0;
        }

        if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"Unknown benchmark '{unknown}'; choose from {names}.");
            return 2;
        }

        // Runs in name order, whatever the order of the arguments, and a repeated name runs once.
        foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
        {
            foreach (var figure in benchmark.Run())
                Console.WriteLine(FormattableString.Invariant($"{benchmark.Name}.{figure.Name}: {figure.Value:0.###} {figure.Unit}"));
        }

        return 0;
    }
}
