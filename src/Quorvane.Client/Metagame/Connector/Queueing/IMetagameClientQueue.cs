using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector.Queueing;

/// <summary>Sends requests one at a time or, off the queue, at once. Each call answers the request's identifier.</summary>
public interface IMetagameClientQueue
{
    int Request(string route, Func<JsonObject> parameters, Action<JsonObject?>? success, Action<string, JsonObject>? failure);

    int Request(
        string route,
        MetagameClientQueue.RequestOptions options,
        Func<JsonObject> parameters,
        Action<JsonObject?>? success,
        Action<string, JsonObject>? failure);

    int RequestOffQueue(string route, Func<JsonObject> parameters, Action<JsonObject?>? success, Action<string, JsonObject>? failure);

    int RequestOffQueue(
        string route,
        MetagameClientQueue.RequestOptions options,
        Func<JsonObject> parameters,
        Action<JsonObject?>? success,
        Action<string, JsonObject>? failure);
}
