namespace Quorvane.Client.Metagame.Requests;

/// <summary>A route's last response, good until any of its controllers says otherwise.</summary>
public sealed class RouteCache(IList<IRouteCacheExpireController> controllers)
{
    public object? Response { get; set; }

    public bool HasExpired() => controllers.Any(controller => controller.HasExpired());

    public void MarkNewRequest()
    {
        foreach (var controller in controllers)
            controller.MarkNewRequest();

        Response = null;
    }
}
