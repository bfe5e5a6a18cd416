/*
 * Fills a scrolling list with members and shows a message in its place while there is nothing to
 * list. Setup builds a Leaderboard that is handed this view, and keeps the player's id so that the
 * player's own row can be told apart. An answer arrives through OnFetchSuccess, which runs
 * FillRows as a routine over several frames, or through OnFetchFail, which only changes the
 * message. Rows in _rows are kept between fills and reused by position.
 */
namespace Quorvane.Client.Metagame.Ranking;

/// <summary>A plain list of a development board's members.</summary>
public sealed class LeaderboardView : Component
{
    private const int NewRowsPerFrame = 6;

    private readonly List<LeaderboardRowView> _rows = [];

    [Authored] private Entity _content = null!;
    [Authored] private ScrollView _scrollView = null!;
    [Authored] private Label _message = null!;
    [Authored] private Template _rowTemplate = null!;

    /// <summary>Shown while the list is scrolled away from its top.</summary>
    [Authored] private Entity _topFade = null!;

    private string? _playerId;

    /// <summary>Null until it is set up.</summary>
    public Leaderboard? Leaderboard { get; private set; }

    public void Setup(string leaderboardName, string playerName, string playerId) =>
        Setup(leaderboardName, playerName, playerId, new DalvueClient());

    public void Setup(string leaderboardName, string playerName, string playerId, IDalvueClient client)
    {
        Leaderboard = new Leaderboard(leaderboardName, playerName, playerId, client, this);
        _playerId = playerId;
    }

    public void Show()
    {
        Entity.SetActive(true);
        ShowMessage("Loading...");
    }

    public void ShowMessage(string message) => _message.Text = message;

    public void Dismiss() => _scrollView.Entity.SetActive(false);

    public void OnFetchFail() => ShowMessage("ERROR =(");

    public void OnFetchSuccess(IEnumerable<Member> members) => StartRoutine(FillRows(members));

    protected override void OnCreate()
    {
        _topFade.SetActive(false);
        _scrollView.Scrolled += _ => _topFade.SetActive(_scrollView.VerticalPosition < 1);
    }

    private IEnumerable<Wait> FillRows(IEnumerable<Member> members)
    {
        // The list stays hidden until the last row is set, so a fill spread over frames is not
        // seen half done.
        Dismiss();
        foreach (var row in _rows)
            row.Entity.SetActive(false);

        var newRows = 0;
        foreach (var (index, member) in members.Index())
        {
            // Rows are added strictly in order, so an index equal to the count means the pool has
            // run out. With 10 pooled rows and 25 members, 15 rows are created, with a pause after
            // the 6th and the 12th; reused rows cost no pause.
            var isNew = index == _rows.Count;
            if (isNew)
                _rows.Add(_rowTemplate.Instantiate(_content).Require<LeaderboardRowView>());

            _rows[index].Entity.SetActive(true);
            _rows[index].Setup(member.Name, member.Rank, member.Score, member.Id == _playerId);
            if (isNew && ++newRows % NewRowsPerFrame == 0)
                yield return Wait.NextFrame;
        }

        ShowMessage("");
        _scrollView.Entity.SetActive(true);
    }
}
