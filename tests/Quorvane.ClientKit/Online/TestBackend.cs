using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Nelvox.Settings;
using Quorvane.Backend;
using Quorvane.Backend.Rooms;

namespace Quorvane.ClientKit.Online;

/// <summary>The real backend in this process, on free loopback ports and a temporary data folder. It has no match servers.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly TempFolder _folder = new();
    private bool _isRunning;

    /// <param name="adjust">Changes the options, such as the limits of the ports.</param>
    public TestBackend(Func<BackendOptions, BackendOptions>? adjust = null) =>
        Start(adjust?.Invoke(new BackendOptions(_folder.Path)) ?? new BackendOptions(_folder.Path));

    public BackendHost Host { get; private set; } = null!;

    public ConcurrentQueue<string> Log { get; } = new();

    /// <summary>The settings that the backend wrote for its players.</summary>
    public DeploymentSettings Settings(Action<JsonNode>? tamper = null)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Host.ClientSettingsFile))!;
        tamper?.Invoke(settings);
        return DeploymentSettings.Parse(settings.ToJsonString());
    }

    /// <summary>Registers a room for two against two, whether or not a server listens there.</summary>
    public void OfferRoom(string address) => Host.Rooms.Report(new RoomReport(address, "prod-duo", PingInterval: 600, "Ready"));

    public void Stop()
    {
        if (_isRunning)
            Task.Run(() => Host.DisposeAsync().AsTask()).Wait();

        _isRunning = false;
    }

    /// <summary>Starts again on the same ports and data.</summary>
    public void Restart()
    {
        Stop();
        Start(Host.Options);
    }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    // Away from the calling thread, whose world would want to run the continuations in its frames.
    private void Start(BackendOptions options)
    {
        Host = Task.Run(() => BackendHost.Start(options, Log.Enqueue)).Result;
        _isRunning = true;
    }
}
