/*
 * Lets a behaviour declare its remote calls and keeps them in a list where the position is the
 * call's index. Each Command, ToAll or ToOne overload asks NextSite for a site that holds this
 * index, the kind, the channel and the handler, then wraps it with the argument codecs and passes
 * the call to Declare. FindCall turns an index back into its call. The order of declaration
 * therefore fixes the numbering, and two ends that exchange indexes must declare the same calls in
 * the same order.
 */
namespace Quorvane.Replication.Spawning;

public abstract partial class NetworkBehaviour
{
    /// <summary>
    /// Only ever appended to, so an index stays valid for the life of the behaviour. The
    /// initializer runs before a derived constructor's body, which may therefore declare calls.
    /// </summary>
    private readonly List<RemoteCallBase> _calls = [];

    /// <summary>
    /// An index past the end gives null, which the caller must handle; a negative one throws from
    /// the list.
    /// </summary>
    internal RemoteCallBase? FindCall(int index) => index < _calls.Count ? _calls[index] : null;

    /// <summary>Declares a call from the owning client to the server.</summary>
    protected RemoteCall Command(Action handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall(NextSite(CallKind.Command, channel, handler), handler));

    /// <summary>
    /// The handler goes in twice: untyped into the site, and typed into the call beside its codec.
    /// </summary>
    protected RemoteCall<T1> Command<T1>(
        Codec<T1> first, Action<T1> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1>(NextSite(CallKind.Command, channel, handler), first, handler));

    /// <summary>
    /// Codecs are given in the order of the handler's parameters, and the compiler checks that each
    /// pair agrees on its type.
    /// </summary>
    protected RemoteCall<T1, T2> Command<T1, T2>(
        Codec<T1> first, Codec<T2> second, Action<T1, T2> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2>(NextSite(CallKind.Command, channel, handler), first, second, handler));

    protected RemoteCall<T1, T2, T3> Command<T1, T2, T3>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Action<T1, T2, T3> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3>(NextSite(CallKind.Command, channel, handler), first, second, third, handler));

    /// <summary>
    /// Four arguments are the most these overloads take; a call that needs more can pass a record
    /// through Wire.Record.
    /// </summary>
    protected RemoteCall<T1, T2, T3, T4> Command<T1, T2, T3, T4>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Codec<T4> fourth, Action<T1, T2, T3, T4> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3, T4>(NextSite(CallKind.Command, channel, handler), first, second, third, fourth, handler));

    /// <summary>Declares a call from the server to every observer.</summary>
    protected RemoteCall ToAll(Action handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall(NextSite(CallKind.ToAll, channel, handler), handler));

    /// <summary>
    /// Differs from the matching Command only in the kind stored in the site; both draw their index
    /// from the same sequence.
    /// </summary>
    protected RemoteCall<T1> ToAll<T1>(
        Codec<T1> first, Action<T1> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1>(NextSite(CallKind.ToAll, channel, handler), first, handler));

    protected RemoteCall<T1, T2> ToAll<T1, T2>(
        Codec<T1> first, Codec<T2> second, Action<T1, T2> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2>(NextSite(CallKind.ToAll, channel, handler), first, second, handler));

    protected RemoteCall<T1, T2, T3> ToAll<T1, T2, T3>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Action<T1, T2, T3> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3>(NextSite(CallKind.ToAll, channel, handler), first, second, third, handler));

    protected RemoteCall<T1, T2, T3, T4> ToAll<T1, T2, T3, T4>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Codec<T4> fourth, Action<T1, T2, T3, T4> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3, T4>(NextSite(CallKind.ToAll, channel, handler), first, second, third, fourth, handler));

    /// <summary>Declares a call from the server to one client.</summary>
    protected RemoteCall ToOne(Action handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall(NextSite(CallKind.ToOne, channel, handler), handler));

    /// <summary>
    /// The target client is no part of the declaration: the handler receives just the call's own
    /// arguments.
    /// </summary>
    protected RemoteCall<T1> ToOne<T1>(
        Codec<T1> first, Action<T1> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1>(NextSite(CallKind.ToOne, channel, handler), first, handler));

    protected RemoteCall<T1, T2> ToOne<T1, T2>(
        Codec<T1> first, Codec<T2> second, Action<T1, T2> handler, NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2>(NextSite(CallKind.ToOne, channel, handler), first, second, handler));

    protected RemoteCall<T1, T2, T3> ToOne<T1, T2, T3>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Action<T1, T2, T3> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3>(NextSite(CallKind.ToOne, channel, handler), first, second, third, handler));

    protected RemoteCall<T1, T2, T3, T4> ToOne<T1, T2, T3, T4>(
        Codec<T1> first, Codec<T2> second, Codec<T3> third, Codec<T4> fourth, Action<T1, T2, T3, T4> handler,
        NetworkChannel channel = NetworkChannel.Reliable) =>
        Declare(new RemoteCall<T1, T2, T3, T4>(NextSite(CallKind.ToOne, channel, handler), first, second, third, fourth, handler));

    /// <summary>
    /// Must run before Declare adds the call, because the current count is the index it will take.
    /// The first call gets 0 and the 256th gets 255; one more throws an OverflowException instead
    /// of wrapping round to 0 and sharing the first call's index.
    /// </summary>
    private CallSite NextSite(CallKind kind, NetworkChannel channel, Delegate handler) =>
        new(this, checked((byte)_calls.Count), kind, channel, handler);

    /// <summary>
    /// Generic so that the caller gets back its exact call type, with typed arguments, while the
    /// list holds the common base.
    /// </summary>
    private T Declare<T>(T call)
        where T : RemoteCallBase
    {
        _calls.Add(call);
        return call;
    }
}
