/*
 * Fetches the best players and the local player's own entry each time the popup opens, and keeps
 * the local row in sight. Show clears the old state and sends two requests, whose answers may come
 * in either order. Both must be in before OnScrollUpdate picks an edge, so each success handler
 * calls it, as does every scroll. EdgeFor makes the choice and SetLocalRowState applies it.
 */
namespace Quorvane.Client.Lobby.Rankings;

/// <summary>Lists the best players, and pins the local one's row to an edge while it is scrolled out of view.</summary>
public sealed class LeaderboardPopup : Popup
{
    public const int SCROLL_SPACING = 10;
    /// <summary>
    /// Both the number of players asked for and the last rank that EdgeFor looks for inside the
    /// list.
    /// </summary>
    public const int RANK_SIZE = 100;

    private const int TestScore = 1150;

    /// <summary>The list of rows.</summary>
    [Authored] private ReusableScroll _reusableScroll = null!;

    /// <summary>The list's scroll view.</summary>
    [Authored] private ScrollView _scrollRect = null!;

    /// <summary>The status line.</summary>
    [Authored] private Label _message = null!;

    /// <summary>What rows are made from.</summary>
    [Authored] private Template _rowPrefab = null!;

    /// <summary>The local player's row at each edge.</summary>
    [Authored] private LeaderboardRowView _rowTopLocalPlayer = null!, _rowBottomLocalPlayer = null!;

    private readonly List<Member> _members = [];
    private Member? _localPlayerMember;
    /// <summary>
    /// Kept apart from the member count because a fetched list may be empty.
    /// </summary>
    private bool _isTopFetched;
    /// <summary>
    /// Raised by each Show. An answer that carries an older number is dropped, so it can't add its
    /// rows to a newer opening's list.
    /// </summary>
    private int _newestRequest;

    private enum LocalRowState
    {
        None = 0,
        Top = 1,
        Bottom = 2,
    }

    public override void Show()
    {
        base.Show();
        // Reads the badge before a successful fetch switches it off.
        ManagerGame.Analytics.OpenRanking(MainInitializer.CacheCollection.HeroCache.ShowRankingBadge);
        ShowMessage("Loading...");
        // Everything is reset before the requests go out, so that an answer is not wiped however
        // soon it comes.
        _isTopFetched = false;
        _localPlayerMember = null;
        _members.Clear();
        _reusableScroll.Clear();
        SetLocalRowState(LocalRowState.None);

        var request = ++_newestRequest;
        // A failure here is ignored: the list still works, only without a pinned row.
        ManagerGame.Leaderboard.GetPlayer(member => Answer(() => OnFetchPlayerSuccess(member)), () => { });
        ManagerGame.Leaderboard.GetTop(RANK_SIZE, members => Answer(() => OnFetchSuccess(members)), () => Answer(OnFetchFail));

        // Requests outlive both this opening and the lobby.
        void Answer(Action handle)
        {
            if (this.IsAlive() && request == _newestRequest)
                handle();
        }
    }

    public void ShowMessage(string message) => _message.Text = message;

    public void Submit() => ManagerGame.Leaderboard.SubmitScore(TestScore, () => { }, () => { });

    public void Delete() => ManagerGame.Leaderboard.DeletePlayer(() => { }, () => { });

    protected override void OnCreate() => _reusableScroll.Setup(_rowPrefab, null, OnReusableItemSet);

    protected override void OnEnable() => _scrollRect.Scrolled += OnScrollUpdate;

    protected override void OnDisable() => _scrollRect.Scrolled -= OnScrollUpdate;

    protected override void DoShow() => DoShowScaling();

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    /// <summary>
    /// Both the id and the name must match for the row to be marked as the local player's.
    /// </summary>
    private static void Fill(LeaderboardRowView row, Member member)
    {
        var player = MainInitializer.CacheCollection.PlayerCache;
        // The leaderboard keeps names in composed form, and a name may have been typed in another.
        var isLocalPlayer = member.Id == player.ID && member.Name.Normalize() == player.PublicName.Normalize();
        row.Setup(member.Name, member.Rank, member.Score, isLocalPlayer);
    }

    private void OnFetchSuccess(IEnumerable<Member> members)
    {
        _isTopFetched = true;
        // Cleared only once the list has arrived, so a failed fetch leaves the badge on.
        MainInitializer.CacheCollection.HeroCache.ShowRankingBadge = false;
        // Rows read their member by index in OnReusableItemSet, so the list is filled before
        // Prepare is told the count.
        _members.AddRange(members);
        ShowMessage("");
        _reusableScroll.Prepare(_members.Count, SCROLL_SPACING);
        // Chooses the edge now, without waiting for the player to scroll.
        OnScrollUpdate(_scrollRect.NormalizedPosition);
    }

    private void OnFetchFail() => ShowMessage("ERROR =(");

    private void OnFetchPlayerSuccess(Member member)
    {
        _localPlayerMember = member;
        // Both copies are filled now, because later scrolling only switches between them.
        Fill(_rowTopLocalPlayer, member);
        Fill(_rowBottomLocalPlayer, member);
        OnScrollUpdate(_scrollRect.NormalizedPosition);
    }

    private void OnReusableItemSet(ReusableScrollItem row, int index) => Fill((LeaderboardRowView)row, _members[index]);

    private void OnScrollUpdate(Vector2 position)
    {
        if (_isTopFetched && _localPlayerMember is { } member)
            SetLocalRowState(EdgeFor(member.Rank));
    }

    /// <summary>
    /// Rank counts from 1, so a row spans rowHeight * (rank - 1) to rowHeight * rank. With rows of
    /// 110 and a viewport of 800, rank 20 spans 2090 to 2200: scrolled below 1400 gives Bottom,
    /// above 2090 gives Top, and between them None. A row that is only partly cut off is pinned
    /// too.
    /// </summary>
    private LocalRowState EdgeFor(int rank)
    {
        // Rank 101 has no row in the list, so it is pinned at the bottom wherever the list stands,
        // even when the list is empty.
        if (rank > RANK_SIZE)
            return LocalRowState.Bottom;
        // Keeps the row height below from being a division by zero.
        if (_members.Count == 0)
            return LocalRowState.None;

        var scrolled = _scrollRect.Content.AnchoredPosition.Y;
        var rowHeight = _scrollRect.Content.Size.Y / _members.Count;
        if (scrolled < rowHeight * rank - _scrollRect.Viewport.Size.Y)
            return LocalRowState.Bottom;

        return scrolled > rowHeight * (rank - 1) ? LocalRowState.Top : LocalRowState.None;
    }

    /// <summary>
    /// Sets both rows on every call, so at most one is shown.
    /// </summary>
    private void SetLocalRowState(LocalRowState state)
    {
        _rowTopLocalPlayer.Entity.SetActive(state == LocalRowState.Top);
        _rowBottomLocalPlayer.Entity.SetActive(state == LocalRowState.Bottom);
    }
}
