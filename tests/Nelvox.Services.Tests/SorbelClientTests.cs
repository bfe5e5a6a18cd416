/*
 * Plays the server by hand: the test accepts the client's socket and writes frames to it. State
 * changes, responses, errors and dispatched actions are collected as short texts in _heard, in
 * order of arrival. A test usually calls Connect, then Request, then Send, and finally Expect,
 * which waits for the news, compares it and clears the list for the next step.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Nelvox.Sorbel;
using Nelvox.Sorbel.Library;

namespace Nelvox.Services.Tests;

/// <summary>The framework client against a server whose frames the test writes, without TLS.</summary>
public sealed class SorbelClientTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _heard = [];
    private readonly SorbelClient _client;
    private Socket? _server;

    public SorbelClientTests()
    {
        MainQueueDispatcher.Create();
        _listener.Start();
        _client = new SorbelClient(enableReconnect: false, certificateName: null, connectionTimeout: 60);
        // The "!" marks a state that came with an error, so a lost connection reads differently
        // from an ordinary one.
        _client.NetWorkStateChangedEvent += (state, error) => _heard.Add(error is null ? $"{state}" : $"{state}!");
    }

    public void Dispose()
    {
        _client.Dispose();
        _server?.Dispose();
        _listener.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void ARequestIsAnsweredOnceAndATimeOutFailsOnlyItsOwn()
    {
        // Sent before connecting, so it fails at once, yet it still uses up id 1. The next two
        // requests therefore have ids 2 and 3.
        Request();
        Expect("SRB-LIB-INT Failed to send request");

        Connect();
        Request(timeout: 0);
        Request();
        Expect("Timeout Internal Sorbel error");

        // Request 2 has timed out and 3 is answered by the next frame, so neither "late" nor the
        // error for 3 may be heard.
        Send(FrameKind.Response, 2, "late");
        Send(FrameKind.Response, 3, "first");
        Send(FrameKind.Error, 3, "{}");
        Send(FrameKind.Kick, 0, "");
        Expect("first", "Kicked", "Disconnected");
    }

    [Fact]
    public void NonsenseFromTheServerFailsWhatIsPendingAndTheClientCanConnectAgain()
    {
        Connect();
        Request();

        // Four bytes that make no valid frame. The order matters: the error first, then the
        // failure of the pending request, then the disconnection.
        _server!.Send(Convert.FromHexString("FFFFFFFF"));
        Expect("Error!", "Reset Internal Sorbel error", "Disconnected!");

        Connect();
        _client.Disconnect();
        Expect("Disconnected");
    }

    /// <summary>
    /// The handshake names the form in which errors are read. The second row announces nine bytes
    /// of text and holds one, and "[" is unfinished JSON; both must still fail the request with a
    /// local error rather than leave it waiting.
    /// </summary>
    [Theory]
    [InlineData("protobuf", "\u000a\u0001c\u0012\u0001m\u001a\u0006\u000a\u0001k\u0012\u0001v\u0020\u0001", "c m [k, v]")]
    [InlineData("protobuf", "\u000a\u0009c", "SRB-LIB-INT Unreadable server error")]
    [InlineData("json", """{"code":"c","msg":"m","metadata":{"k":"v"}}""", "c m [k, v]")]
    [InlineData("json", "[", "SRB-LIB-INT Unreadable server error")]
    public void ErrorRecordsAreReadInTheServersOwnForm(string serializer, string record, string error)
    {
        Connect(serializer);
        Request();

        Send(FrameKind.Error, 1, record);

        Expect(error);
    }

    [Fact]
    public void ADispatchedActionThatThrowsStopsNoOther()
    {
        MainQueueDispatcher.Dispatch(() => throw new InvalidOperationException());
        MainQueueDispatcher.Dispatch(() => _heard.Add("next"));

        Expect("next");
        _world.ExpectError("Exception ocurred on dispatcher list: ");
    }

    /// <summary>
    /// The client's Connect must return before the handshake, because this same thread then accepts
    /// the socket and sends it.
    /// </summary>
    private void Connect(string serializer = "json")
    {
        _client.Connect("127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port);
        _server?.Dispose();
        _server = _listener.AcceptSocket();
        Send(FrameKind.Handshake, 0, $$"""{"serializer":"{{serializer}}"}""");
        Expect("Connected");
    }

    /// <summary>
    /// A pair in the metadata prints as "[k, v]", and Trim removes the space left when there is
    /// none.
    /// </summary>
    private void Request(int timeout = -1) => _client.Request(
        "route", "{}", timeout, _heard.Add,
        error => _heard.Add($"{error.Code} {error.Msg} {string.Concat(error.Metadata?.ToList() ?? [])}".Trim()));

    private void Send(FrameKind kind, uint id, string body) =>
        _server!.Send(new SorbelFrame(kind, id, "", Encoding.UTF8.GetBytes(body)).ToBytes());

    /// <summary>
    /// Returns as soon as enough news is there. Anything that arrives later turns up in the next
    /// Expect and fails it there.
    /// </summary>
    private void Expect(params string[] news)
    {
        _world.AwaitBackground(() => _heard.Count >= news.Length);
        Assert.Equal(news, _heard);
        _heard.Clear();
    }
}
