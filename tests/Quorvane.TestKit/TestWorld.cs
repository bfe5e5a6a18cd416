using System.Reflection;
using System.Runtime.Loader;
using Xunit;

namespace Quorvane.TestKit;

/// <summary>A fresh headless world on a manual clock. Disposing it fails the test if an error was logged and not expected.</summary>
public sealed class TestWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(1);
    private static readonly Lazy<Assembly[]> GameAssemblies = new(LoadGameAssemblies);

    private readonly TempFolder _dataFolder = new();
    private readonly List<(ConsoleLevel Level, string Message)> _lines = [];
    private readonly WorldOptions _options;

    /// <param name="configure">Changes the defaults: the game's content, a temporary data folder and seed 1.</param>
    public TestWorld(Func<WorldOptions, WorldOptions>? configure = null)
    {
        var defaults = new WorldOptions
        {
            Assemblies = GameAssemblies.Value,
            TimeSource = Time,
            DataDirectory = _dataFolder.Path,
            HasPresentation = GameAssemblies.Value.Any(assembly => assembly.GetName().Name == "Quorvane.Client"),
            Seed = 1,
        };

        _options = configure?.Invoke(defaults) ?? defaults;
        EngineConsole.Output = TextWriter.Null;
        World.Start(_options);
        EngineConsole.Written += OnWritten;
    }

    public ManualTimeSource Time { get; } = new();

    public string DataDirectory => _options.DataDirectory;

    public IReadOnlyList<string> Errors => Logged(ConsoleLevel.Error);

    public IReadOnlyList<string> Warnings => Logged(ConsoleLevel.Warning);

    public IReadOnlyList<string> Infos => Logged(ConsoleLevel.Info);

    /// <summary>Called after every frame, for a test that must not miss a moment that lasts a frame or two.</summary>
    public Action? AfterEachFrame { get; set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(FrameSeconds);
            World.RunFrame();
            AfterEachFrame?.Invoke();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds; fails when that takes longer than the limit, in virtual seconds.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        for (var deadline = Time.Seconds + limitSeconds; !condition(); Frames())
        {
            if (Time.Seconds > deadline)
                Assert.Fail($"The condition did not hold within {limitSeconds} s.\n{Summarize(Errors)}");
        }
    }

    /// <summary>Runs frames, with the clock standing still, until work on another thread or socket makes the condition hold.</summary>
    public void AwaitBackground(Func<bool> condition)
    {
        bool IsMet()
        {
            World.RunFrame();
            return condition();
        }

        if (!SpinWait.SpinUntil(IsMet, HangLimit))
            Assert.Fail($"The background work never finished.\n{Summarize(Errors)}");
    }

    /// <summary>Fails unless errors were logged and each holds the text; counts them as expected.</summary>
    public void ExpectError(string text)
    {
        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains(text, error));
    }

    /// <summary>Returns the errors logged so far and counts them as expected.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_lines)
        {
            var errors = Errors;
            _lines.RemoveAll(line => line.Level == ConsoleLevel.Error);
            return errors;
        }
    }

    /// <summary>Quits and starts again on the same data folder, as a player who reopens the game does.</summary>
    public void Relaunch(double secondsAway = 0)
    {
        World.Shutdown();
        Time.Advance(secondsAway);
        World.Start(_options);
    }

    public void Dispose()
    {
        World.Shutdown();
        EngineConsole.Written -= OnWritten;
        _dataFolder.Dispose();
        if (Errors.Count > 0)
            Assert.Fail($"{Errors.Count} errors were logged:\n{Summarize(Errors)}");
    }

    private static string Summarize(IEnumerable<string> errors) => string.Join("\n\n", errors.Distinct().Take(4));

    private static Assembly[] LoadGameAssemblies()
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(TestWorld).Assembly)!;
        return
        [
            .. Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
                .Select(path => Path.GetFileNameWithoutExtension(path))
                .Where(name => name.Split('.') is ["Quorvane" or "Nelvox", not "Backend", ..])
                .Order()
                .Select(name => context.LoadFromAssemblyName(new AssemblyName(name))),
        ];
    }

    private List<string> Logged(ConsoleLevel level)
    {
        lock (_lines)
            return [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
    }

    private void OnWritten(ConsoleLevel level, string message)
    {
        lock (_lines)
            _lines.Add((level, message));
    }
}
