using System.Net.Security;
using System.Text.Json;
using Nelvox.Sorbel.Library;

namespace Quorvane.Backend.Connector;

/// <summary>One player's connection. Every wait in it has a limit, and it holds at most one search.</summary>
/// <param name="closing">Cancelled to end the session, from outside or within.</param>
internal sealed class ConnectorSession(SslStream stream, Matchmaker matchmaker, CancellationTokenSource closing)
{
    private const string FindRoute = "connector.matchmaker.findmatch";
    private const string CancelRoute = "connector.matchmaker.cancelfindmatch";
    private const string ResultRoute = "connector.matchmaker.matchresult";
    private const string HealthCheckRoute = "connector.healthCheckHandler.healthCheck";

    /// <summary>For the handshakes and for each write.</summary>
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(6);

    /// <summary>Several of the client's heartbeats.</summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    private readonly SemaphoreSlim _writing = new(1);
    private Task _search = Task.CompletedTask;
    private volatile bool _isSearching;

    public async Task Run(SslServerAuthenticationOptions tls)
    {
        closing.CancelAfter(StallLimit);
        await stream.AuthenticateAsServerAsync(tls, closing.Token);
        if ((await SorbelFrame.Read(stream, closing.Token)).Kind != FrameKind.Handshake)
            return;

        await Send(Frame(FrameKind.Handshake, 0, new { serializer = SorbelConnection.JsonSerializer }));
        try
        {
            while (true)
            {
                closing.CancelAfter(SilenceLimit);
                await Receive(await SorbelFrame.Read(stream, closing.Token));
            }
        }
        finally
        {
            await closing.CancelAsync();
            await _search.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static SorbelFrame Frame(FrameKind kind, uint id, object body, string route = "") =>
        new(kind, id, route, JsonSerializer.SerializeToUtf8Bytes(body));

    private static SorbelFrame Answer(SorbelFrame request) => Frame(FrameKind.Response, request.Id, new { payload = new { } });

    private static SorbelFrame Refusal(SorbelFrame request, string code, string msg) =>
        Frame(FrameKind.Error, request.Id, new { code, msg, metadata = new { route = request.Route } });

    private Task Receive(SorbelFrame frame) => (frame.Kind, frame.Route) switch
    {
        (FrameKind.Heartbeat, _) => Send(SorbelFrame.Heartbeat),
        (FrameKind.Notify, _) => Task.CompletedTask,
        (FrameKind.Request, FindRoute) => BeginSearch(frame),

        // A client sends its cancellation only after the search has been answered, so nothing is left to undo.
        (FrameKind.Request, HealthCheckRoute or CancelRoute) => Send(Answer(frame)),
        (FrameKind.Request, _) => Send(Refusal(frame, "ZEK-404", "no such route")),
        _ => throw new InvalidDataException($"A client does not send {frame.Kind} frames."),
    };

    private Task BeginSearch(SorbelFrame request)
    {
        if (Matchmaker.Read(request.Payload) is not { } search)
            return Send(Refusal(request, "ZEK-400", "malformed search"));

        if (_isSearching)
            return Send(Refusal(request, "ZEK-409", "a search is already running"));

        // The next frame is read only once an earlier result has left, so a peer that never reads cannot pile them up.
        var previous = _search;
        _isSearching = true;
        _search = FinishSearch(request, search);
        return previous;
    }

    private async Task FinishSearch(SorbelFrame request, Matchmaker.Search search)
    {
        var result = await matchmaker.Find(search, closing.Token);
        _isSearching = false;

        // One write: a client that got the push but lost the answer would take the search for failed.
        await Send(Frame(FrameKind.Push, 0, result, ResultRoute), Answer(request));
    }

    private async Task Send(params SorbelFrame[] frames)
    {
        await _writing.WaitAsync(closing.Token);
        try
        {
            using var stall = new CancellationTokenSource(StallLimit);
            await using var giveUp = stall.Token.Register(() => closing.CancelAsync());
            await stream.WriteAsync(frames.SelectMany(frame => frame.ToBytes()).ToArray(), closing.Token);
        }
        finally
        {
            _writing.Release();
        }
    }
}
