namespace Quorvane.Client.Metagame.Requests;

/// <summary>Expires a response when its creator says so.</summary>
public sealed class CustomExpireController(Func<bool> hasExpiredCheck, Action reset) : IRouteCacheExpireController
{
    public bool HasExpired() => hasExpiredCheck();

    public void MarkNewRequest() => reset();
}
