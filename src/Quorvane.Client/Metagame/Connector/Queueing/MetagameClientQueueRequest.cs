using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector.Queueing;

/// <summary>One request with its retry budget, its failure policy and its caller's callbacks.</summary>
public sealed class MetagameClientQueueRequest(
    int identifier, string route, MetagameClientQueue.RequestOptions options, Func<JsonObject> parameters)
{
    public int Identifier => identifier;

    public string Route => route;

    /// <summary>Builds the body anew for every attempt.</summary>
    public Func<JsonObject> Parameters => parameters;

    public int MaxRetries => options.MaxRetries ?? 0;

    public int Timeout => options.Timeout ?? IMetagameClient.NoTimeout;

    public int RemainingRetries { get; private set; } = options.MaxRetries ?? 0;

    public MetagameErrorHandlingStrategy ErrorStrategy { get; set; }

    public MetagameCustomErrorHandlingStrategy? CustomErrorStrategy => options.CustomErrorHandlingStrategy;

    public Action<JsonObject?>? SuccessCallback { get; set; }

    public Action<string, JsonObject>? FailureCallback { get; set; }

    /// <summary>The request keeps its place and is still sent, but its outcome reaches nobody.</summary>
    public void Cancel()
    {
        (SuccessCallback, FailureCallback) = (null, null);
        RemainingRetries = 0;
        ErrorStrategy = MetagameErrorHandlingStrategy.None;
    }

    public void Succeeded(JsonObject? data) => SuccessCallback?.Invoke(data);

    public void Failed(string code, JsonObject data) => FailureCallback?.Invoke(code, data);

    public void Retried() => RemainingRetries--;

    public override string ToString() => $"{Route} (#{Identifier})";
}
