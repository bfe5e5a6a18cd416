/*
 * Sends requests and decides what follows each answer or failure. Both kinds go through Send,
 * which takes as callbacks the steps that differ: a queued request leaves the queue and lets the
 * next one go, an independent one leaves its dictionary. A failed attempt is repeated after a
 * delay while retries remain; then GiveUp applies the strategy and tells the caller.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Connector.Queueing;

public sealed partial class MetagameClientQueue
{
    private const int FirstRetryDelayMs = 1000;
    private const int MaxRetryDelayMs = 5000;

    private static MetagameErrorHandlingStrategy StrategyFor(MetagameClientQueueRequest request, string error, string code, JsonObject body)
    {
        var strategy = request.CustomErrorStrategy?.Invoke(error, code, body) ?? request.ErrorStrategy;
        if (strategy != MetagameErrorHandlingStrategy.Recover)
            return strategy;

        // Any error text counts, and so does a code with 500 or 400 anywhere in it. An empty error
        // with code "503" therefore gives Retry.
        var isServerError =
            error.Length > 0 || code.Contains("500", StringComparison.Ordinal) || code.Contains("400", StringComparison.Ordinal);
        return isServerError ? MetagameErrorHandlingStrategy.Abort : MetagameErrorHandlingStrategy.Retry;
    }

    private void SendHead()
    {
        if (_queue.TryPeek(out var head))
            SendQueued(head);
    }

    private void SendQueued(MetagameClientQueueRequest request) => Send(
        request,
        onAnswer: data =>
        {
            // The finished request leaves first, so a request made inside the success callback is
            // sent at once if nothing else waits.
            Advance(request);
            request.Succeeded(data);
        },
        drop: () => Advance(request),
        prepareRetry: () =>
        {
            // With 5, 6 and 7 queued, only 7 stays. The removed ones get no callback, except the
            // failing one, which GiveUp still tells.
            while (_queue.Count > 1)
                _queue.Dequeue();
        });

    private void SendIndependent(MetagameClientQueueRequest request) => Send(
        request,
        onAnswer: data =>
        {
            request.Succeeded(data);
            _independent.Remove(request.Identifier);
        },
        drop: () => _independent.Remove(request.Identifier),
        prepareRetry: null);

    // The queue may have been cleared, and filled again, while the request was in flight.
    private void Advance(MetagameClientQueueRequest finished)
    {
        if (!_queue.TryPeek(out var head) || head != finished)
            return;

        _queue.Dequeue();
        SendHead();
    }

    private void Send(MetagameClientQueueRequest request, Action<JsonObject?> onAnswer, Action drop, Action? prepareRetry)
    {
        Attempt();

        void Attempt()
        {
            OnRequestExecuted?.Invoke(request);
            client.Request(request.Route, request.Parameters(), request.Timeout, OnAnswer, OnError);
        }

        void OnAnswer(JsonObject? data)
        {
            OnRequestSuccess?.Invoke(request);
            onAnswer(data);
        }

        void OnError(string error, string code, JsonObject body)
        {
            OnRequestError?.Invoke(request, error, code);
            // MaxRetries of 2 allows three attempts. Cancel sets the count to 0, so a cancelled
            // request goes to GiveUp at its next failure.
            if (request.RemainingRetries > 0)
                RetryLater(request, Attempt);
            else
                GiveUp(error, code, body);
        }

        void GiveUp(string error, string code, JsonObject body)
        {
            switch (StrategyFor(request, error, code, body))
            {
                case MetagameErrorHandlingStrategy.Retry:
                    prepareRetry?.Invoke();
                    client.ForceDisconnect();
                    break;
                case MetagameErrorHandlingStrategy.None:
                    drop();
                    break;
                // Nothing is removed, so a queued request stays at the head and blocks those
                // behind it until the queue is resumed or cleared.
                default:
                    _abortCallback?.Invoke(request, error, code, body);
                    break;
            }

            // Runs whatever the strategy, after the queue has been dealt with.
            request.Failed(code, body);
        }
    }

    private static void RetryLater(MetagameClientQueueRequest request, Action attempt)
    {
        // Must be read before Retried lowers the count: with MaxRetries 3 the successive failures
        // give 1, 2 and 3.
        var retry = request.MaxRetries - request.RemainingRetries + 1;
        request.Retried();
        AsyncUtils.DelayAction(attempt, NetworkUtils.CalculateRetryBackoffInMs(retry, FirstRetryDelayMs, MaxRetryDelayMs));
    }
}
