namespace Quorvane.Client.Metagame.Requests;

/// <summary>Decides when a cached response is too old.</summary>
public interface IRouteCacheExpireController
{
    bool HasExpired();

    void MarkNewRequest();
}
