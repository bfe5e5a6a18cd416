using Nelvox;

namespace Quorvane.Client.Metagame.Requests;

/// <summary>Expires a response some seconds after its request, and before any request.</summary>
public sealed class TTLExpireController(long ttlInSeconds) : IRouteCacheExpireController
{
    private long _lastRequestTimestampInSeconds = DateTime.MinValue.ToEpoch();

    public bool HasExpired() => Clock.UtcNow.ToEpoch() - _lastRequestTimestampInSeconds > ttlInSeconds;

    public void MarkNewRequest() => _lastRequestTimestampInSeconds = Clock.UtcNow.ToEpoch();
}
