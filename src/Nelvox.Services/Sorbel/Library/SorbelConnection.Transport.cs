/*
 * Runs one link over the network. Run opens the socket, adds TLS if asked, exchanges handshakes
 * and then reads frames until the link ends, while WriteAll drains the outbox beside it.
 * Connection state changes under _lock and after a check that the link is still _link, so an ended
 * link cannot disturb its successor. Errors of either loop go to Fail, where the first ends the
 * link and later ones are ignored.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Nelvox.Sorbel.Library;

public sealed partial class SorbelConnection
{
    /// <summary>
    /// Well below SilenceLimit: at least three beats fit into 15 seconds, so one late echo does not
    /// end an idle link.
    /// </summary>
    private static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(4);

    /// <summary>A server that is silent for this long counts as gone, even if its socket stays open.</summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(15);

    private static CancellationTokenSource Within(TimeSpan limit, Link link)
    {
        var source = CancellationTokenSource.CreateLinkedTokenSource(link.Closed.Token);
        source.CancelAfter(limit);
        return source;
    }

    private async Task Run(Link link, string host, int port, ServerTrust trust, SorbelFrame handshake)
    {
        TcpClient? socket = null;
        Stream? stream = null;
        try
        {
            socket = new TcpClient { NoDelay = true };
            // One limit covers connecting, TLS and the handshake together.
            using var opening = Within(connectionTimeout, link);
            await socket.ConnectAsync(host, port, opening.Token);
            stream = usesTls ? new SslStream(socket.GetStream()) : socket.GetStream();
            if (stream is SslStream tls)
                await tls.AuthenticateAsClientAsync(trust.OptionsFor(host), opening.Token);

            // Written directly, because WriteAll starts only after the answer is accepted; no
            // queued frame can overtake the handshake.
            await stream.WriteAsync(handshake.ToBytes(), opening.Token);
            Accept(link, await SorbelFrame.Read(stream, opening.Token));

            using var heartbeat = new Timer(_ => Beat(link), null, HeartbeatInterval, HeartbeatInterval);
            // Not awaited, so that reading goes on meanwhile; WriteAll passes its own errors to
            // Fail.
            _ = WriteAll(link, stream);
            await ReadAll(link, stream);
        }
        catch (Exception error)
        {
            // Before the socket closes: the writer then fails on it too, and must find the link ended rather than report its
            // own failure as the cause.
            Fail(link, error);
        }
        finally
        {
            if (stream is not null)
                await stream.DisposeAsync();

            socket?.Dispose();
        }
    }

    private void Accept(Link link, SorbelFrame answer)
    {
        if (answer.Kind != FrameKind.Handshake || (string?)JsonNode.Parse(answer.Payload)?["serializer"] is not { } serializer)
            throw new InvalidDataException("The server did not answer the handshake.");

        lock (_lock)
        {
            // Disconnect may have ended the link while the answer was under way.
            if (link != _link)
                return;

            (_serializer, _state) = (serializer, SorbelClientState.Connected);
            // Raised before ReadAll starts, so Connected precedes any push.
            Changed?.Invoke(LibraryEvent.Connected, "", "");
        }
    }

    private static void Beat(Link link)
    {
        // Stamped on queuing, so the measured round trip includes the wait in the outbox.
        link.HeartbeatSentAt = TimeProvider.System.GetTimestamp();
        link.Outbox.Writer.TryWrite(SorbelFrame.Heartbeat);
    }

    private async Task WriteAll(Link link, Stream stream)
    {
        try
        {
            await foreach (var frame in link.Outbox.Reader.ReadAllAsync(link.Closed.Token))
                await stream.WriteAsync(frame.ToBytes(), link.Closed.Token);
        }
        catch (Exception error)
        {
            Fail(link, error);
        }
    }

    private async Task ReadAll(Link link, Stream stream)
    {
        while (!link.Closed.IsCancellationRequested)
        {
            // Made anew for each frame: a frame of any kind restarts the silence limit.
            using var silence = Within(SilenceLimit, link);
            var frame = await SorbelFrame.Read(stream, silence.Token);
            lock (_lock)
            {
                if (link == _link)
                    Receive(link, frame);
            }
        }
    }

    private void Receive(Link link, SorbelFrame frame)
    {
        switch (frame.Kind)
        {
            case FrameKind.Heartbeat:
                _quality = (int)TimeProvider.System.GetElapsedTime(link.HeartbeatSentAt).TotalMilliseconds;
                break;
            case FrameKind.Response:
                // Take gives null for a request that has already timed out, so its late answer is
                // dropped.
                Take(frame.Id)?.OnResponse(frame.Payload);
                break;
            case FrameKind.Error:
                Take(frame.Id)?.OnError(new SorbelBindingError(ReturnCode.ServerError, frame.Payload));
                break;
            case FrameKind.Push:
                Pushed?.Invoke(frame.Route, frame.Payload);
                break;
            case FrameKind.Kick:
                End(link, LibraryEvent.KickedByServer);
                break;
            default:
                throw new InvalidDataException($"A server does not send {frame.Kind} frames.");
        }
    }

    private void Fail(Link link, Exception error)
    {
        // End clears _link before it cancels, so a cancellation that gets past the check below
        // comes from a time limit.
        var name = error is OperationCanceledException ? "Timeout" : error.GetType().Name;
        var transportCode = (error.GetBaseException() as SocketException)?.ErrorCode ?? 0;
        lock (_lock)
        {
            if (link != _link)
                return;

            // An extra event ahead of the final one: a malformed frame on a connected link gives
            // ProtocolError, then UnexpectedDisconnect.
            if (error is InvalidDataException)
                Changed?.Invoke(LibraryEvent.ProtocolError, name, error.Message);

            // Chosen before End, which sets the state back to Inited.
            var cause = _state == SorbelClientState.Connected ? LibraryEvent.UnexpectedDisconnect : LibraryEvent.ConnectFailed;
            End(link, cause, name, error.Message, transportCode);
        }
    }
}
