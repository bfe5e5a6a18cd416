/*
 * Checks the two leaderboard clients against a loopback HTTP server with a fixed answer, and the
 * view that lists the rows. The HTTP calls are routines: Await starts one on an entity and waits
 * until a callback has set _outcome, which Describe fills with the members as text. A null
 * _outcome means that no answer has come yet.
 */
using Nelvox.Settings;

namespace Quorvane.Client.Tests.Online;

public sealed class LeaderboardClientTests : IDisposable
{
    /// <summary>
    /// The first row has a name field but no colons in its ID; the second has colons but no name
    /// field. The two clients read these differently.
    /// </summary>
    private const string Rows =
        """{"members":[{"publicID":"plain","name":"N","rank":1,"score":9},{"publicID":"id:a:b","rank":2,"score":5}]}""";

    private readonly TestWorld _world = new();
    private string? _outcome;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// This client takes the name out of the public ID: "id:a:b" gives ID "id" and name "a", while
    /// "plain" holds no name and is skipped despite its name field.
    /// </summary>
    [Theory]
    [InlineData(200, Rows, "id a 2 5")]
    [InlineData(200, "<html>", "failed")]
    [InlineData(200, "{}", "failed")]
    [InlineData(500, Rows, "failed")]
    public void TheTopSkipsRowsWithoutANameAndFailsOnABadAnswer(int status, string body, string outcome)
    {
        using var server = new LoopbackHttpServer(status, body);
        DeploymentSettings.Current = new() { Leaderboard = new() { Url = server.Url } };

        Assert.Equal(outcome, Await(new DalvueClient().GetTop(100, "board", Describe, () => _outcome = "failed")));
    }

    /// <summary>
    /// Here the public ID is kept whole and the name field is used, so the missing name leaves two
    /// spaces in "id:a:b  2 5". A code other than RP-200 is passed on, and an unreadable answer or
    /// a 503 becomes Error-002.
    /// </summary>
    [Theory]
    [InlineData(200, $$"""{"code":"RP-200","data":{{Rows}}}""", "plain N 1 9, id:a:b  2 5")]
    [InlineData(200, """{"code":"RP-403","message":"no"}""", "RP-403")]
    [InlineData(200, "<html>", "Error-002")]
    [InlineData(503, "", "Error-002")]
    public void TheWebServiceOpensItsEnvelope(int status, string body, string outcome)
    {
        using var server = new LoopbackHttpServer(status, body);

        Assert.Equal(outcome, Await(ServiceAt(server).GetTop("board", Describe, error => _outcome = error.Code)));
    }

    [Fact]
    public void TheWebServiceSubmitsUnderItsOwnPlayer()
    {
        using var server = new LoopbackHttpServer(200, """{"code":"RP-200"}""");

        // The "x" and "y" passed in must not be sent: the logged body carries the "id" and "Ana"
        // the service was made with.
        Await(
            new MetagameDalvueClient(ServiceAt(server)).SubmitScore("x", "y", 7, "board", () => _outcome = "", () => _outcome = "failed"));

        Assert.Equal("", _outcome);
        Assert.Contains(
            _world.Infos, line => line.EndsWith("""[data: {"userId":"id","score":7,"name":"Ana","leaderboardName":"board"}]"""));
    }

    /// <summary>
    /// Fourteen members need three batches of 6, 6 and 2. The first is made during the call itself,
    /// the others as frames run.
    /// </summary>
    [Fact]
    public void TheListMakesSixRowsAFrameAndReusesThem()
    {
        var view = UiStage.Template("""
            extends: UiScreen
            LeaderboardView: { content: Content, scrollView: List, message: Message, rowTemplate: LeaderboardRow, topFade: Fade }
            children:
              List: { extends: UiScroll, rect: { anchor: fill }, children: { Content: { ColumnLayout: { fit: true } } } }
              Message: { extends: UiText }
              Fade: { extends: UiIcon }
            """).Instantiate().Require<LeaderboardView>();

        view.OnFetchSuccess(Enumerable.Range(1, 14).Select(rank => new Member("id", "Ana", rank, 1)));
        Assert.Equal(6, World.FindAll<LeaderboardRowView>(includeInactive: true).Count);
        _world.Frames(3);
        Assert.Equal(14, World.FindAll<LeaderboardRowView>().Count);

        // A shorter list after a longer one must leave no old row visible, and a name that looks
        // like markup must be shown as typed.
        view.OnFetchSuccess([new Member("id", "<player> 99999", 12345, 12000)]);
        _world.Frames();
        Assert.Equal(["12345.", "<player> 99999", "12000"], _world.VisibleTexts().Where(text => text.Length > 0));
        Assert.Empty(TextAudit.Problems());
    }

    private static DalvueService ServiceAt(LoopbackHttpServer server) =>
        new("Ana", "id", new HttpService("127.0.0.1", new Uri(server.Url).Port));

    private void Describe(IEnumerable<Member> members) =>
        _outcome = string.Join(", ", members.Select(member => $"{member.Id} {member.Name} {member.Rank} {member.Score}"));

    /// <summary>
    /// Needs _outcome to be null at the start, or it would return at once with the old value. The
    /// factory component serves only to run the routine.
    /// </summary>
    private string? Await(IEnumerable<Wait> routine)
    {
        new Entity("Runner").Add<LeaderboardFactory>().StartRoutine(routine);
        _world.AwaitBackground(() => _outcome is not null);
        return _outcome;
    }
}
