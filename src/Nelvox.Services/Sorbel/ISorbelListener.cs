namespace Nelvox.Sorbel;

/// <summary>Receives a connection's callbacks, on the main thread.</summary>
public interface ISorbelListener
{
    void OnRequestResponse(uint rid, byte[] body);

    void OnRequestError(uint rid, SorbelError error);

    void OnNetworkEvent(SorbelNetWorkState state, NetworkError? error);

    void OnUserDefinedPush(string route, byte[] serializedBody);
}
