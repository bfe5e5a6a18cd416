/*
 * Reads the arguments, takes hold of the data folder, loads the settings and then runs the world
 * in a DesktopHost, which is handed Start as a callback. Start launches the game, or instantiates
 * a single template when a preview is named. The exit code is the world's own unless one of four
 * expected exceptions is caught.
 */
using Nelvox.Settings;

namespace Quorvane.Desktop;

/// <summary>The program that players start.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        try
        {
            var arguments = new Arguments(args);
            if (arguments.WantsHelp)
            {
                HelpText.Print(typeof(Program).Assembly);
                return 0;
            }

            var options = LaunchOptions.Read(arguments);

            // Held until the process ends, so that no second copy reads or writes the folder while this one plays.
            using var owner = LaunchOptions.TakeOwnFolder(options.DataDirectory);
            var settings = options.SettingsFile is { } file ? DeploymentSettings.Load(file) : new DeploymentSettings();
            RasterImage.Decoder = RasterDecoder.Decode;
            // Usings are disposed in reverse order, so the folder is still held while the host
            // shuts down.
            using var host = new DesktopHost();
            host.Run(WorldOptionsFor(options), () => Start(options, settings));
            return World.ExitCode;
        }
        catch (Exception error) when (error is UsageException or SettingsException or PlatformException or ContentException)
        {
            ConsoleLines.Error(error.Message);
            // Wrong arguments or settings give 2, a platform or content failure gives 1; other
            // exceptions are not caught here.
            return error is UsageException or SettingsException ? BadUsage : Failure;
        }
    }

    private static WorldOptions WorldOptionsFor(LaunchOptions options) =>
        new() { Assemblies = GameAssemblies.All, DataDirectory = options.DataDirectory };

    /// <summary>Everything that the new world begins with starts here.</summary>
    private static void Start(LaunchOptions options, DeploymentSettings settings)
    {
        if (options.Preview is not { } name)
        {
            GameLauncher.Start(settings, options.IsDebug);
            return;
        }

        (Assets.Find<Template>(name) ?? throw new UsageException($"--preview: there is no template \"{name}\".")).Instantiate();
        // A template may bring its own camera, so one is added only if there is none after
        // instantiation.
        if (Camera.All.Count == 0)
            PreviewCamera.Arena.Create(Vector3.Zero);
    }
}
