/*
 * Sends leaderboard requests over HTTP and passes the outcome to callbacks. Each operation builds
 * its request with Create and gives it to Exchange, along with a handler for a successful answer.
 * Exchange is an iterator, so nothing is sent until a caller runs the returned routine. When no
 * address is set, it sends nothing and takes the failure path, which DeletePlayer alone treats as
 * success.
 */
using System.Text.Json.Nodes;
using Nelvox.Settings;

namespace Quorvane.Client.Metagame.Ranking;

/// <summary>The leaderboard's REST interface. Every routine calls exactly one of its callbacks, on a later frame.</summary>
public sealed class DalvueClient : IDalvueClient
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly LeaderboardSettings _settings = DeploymentSettings.Current.Leaderboard;

    public bool HasService => _settings.Url.Length > 0;

    public IEnumerable<Wait> GetTop(int rankSize, string leaderboardName, Action<IEnumerable<Member>> onSuccess, Action onFailure) =>
        Exchange(nameof(GetTop), Create(HttpMethod.Get, leaderboardName, $"top/1?pageSize={rankSize}"), onFailure, text =>
        {
            LogResponse(nameof(GetTop), text);
            // Text that gives no rows object is a failure, while single rows that do not convert
            // are dropped, so the list can be shorter than rankSize.
            if (Member.ParseRows(text) is { } rows)
                onSuccess([.. rows.Select(row => row?.ToMember()).OfType<Member>()]);
            else
                onFailure();
        });

    public IEnumerable<Wait> GetPlayer(string id, string name, string leaderboardName, Action<Member> onSuccess, Action onFailure) =>
        Exchange(nameof(GetPlayer), Create(HttpMethod.Get, leaderboardName, $"members?ids={PublicId(id, name)}"), onFailure, text =>
        {
            // Unparsed text, an empty list and a row that does not convert all end as null, and so
            // as a failure.
            var member = Member.ParseRows(text)?.FirstOrDefault()?.ToMember();
            LogResponse(nameof(GetPlayer), member is null ? "not found" : text);
            if (member is null)
                onFailure();
            else
                onSuccess(member);
        });

    public IEnumerable<Wait> SubmitScore(string id, string name, int score, string leaderboardName, Action onSuccess, Action onFailure)
    {
        // A score of 120 is sent as the body {"score":120}.
        var request = Create(HttpMethod.Put, leaderboardName, $"members/{PublicId(id, name)}/score")
            .WithText(new JsonObject { ["score"] = score }.ToJsonString(), "application/json");
        return Exchange(nameof(SubmitScore), request, onFailure, text =>
        {
            LogResponse(nameof(SubmitScore), text);
            onSuccess();
        });
    }

    /// <summary>Without a leaderboard there is no entry to delete, so that an offline player keeps the name it picks.</summary>
    public IEnumerable<Wait> DeletePlayer(string id, string name, string leaderboardName, Action onSuccess, Action onFailure)
    {
        var request = Create(HttpMethod.Delete, leaderboardName, $"members?ids={PublicId(id, name)}");
        // With no address Exchange always fails, so Deleted is passed as its failure callback too.
        return Exchange(nameof(DeletePlayer), request, _settings.Url.Length == 0 ? Deleted : onFailure, _ => Deleted());

        void Deleted()
        {
            EngineConsole.Info("[DEBUG] DeletePlayer Success");
            onSuccess();
        }
    }

    /// <summary>
    /// The name is part of the key, so the same id under a new name is another entry. Id 7 with
    /// name Ann gives 7%3AAnn.
    /// </summary>
    private static string PublicId(string id, string name) => Uri.EscapeDataString($"{id}:{name}");

    private static void LogResponse(string operation, string? text) => EngineConsole.Info($"[DEBUG] {operation} Response :: {text}");

    /// <summary>
    /// The board name is escaped here but the path is inserted as it is, so callers must escape
    /// their own parts of it. Trimming lets the address end with a slash or not.
    /// </summary>
    private WebRequest Create(HttpMethod method, string board, string path) =>
        new WebRequest(method, $"{_settings.Url.TrimEnd('/')}/l/{Uri.EscapeDataString(board)}/{path}") { Timeout = Timeout }
            .WithBasicAuthorization(_settings.User, _settings.Password);

    private IEnumerable<Wait> Exchange(string operation, WebRequest request, Action onFailure, Action<string> onAnswer)
    {
        EngineConsole.Info($"[DEBUG] {operation} Request :: {request.Url}");
        var exchange = _settings.Url.Length == 0 ? null : request.Send();
        // Without an exchange it still waits one frame, so callbacks never run inside the call
        // that starts the routine.
        yield return exchange?.Completion ?? Wait.NextFrame;

        var response = exchange?.Response ?? WebResponse.Failed("No leaderboard address is set");
        if (response.IsSuccess)
        {
            onAnswer(response.Text);
            yield break;
        }

        LogResponse(operation, response.Error);
        onFailure();
    }
}
