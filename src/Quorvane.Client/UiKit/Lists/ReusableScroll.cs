/*
 * Rows are created in Prepare and then reused: scrolling takes a row from one end, places it at
 * the next index beyond the other end and has the caller refill it. Setup must run before Prepare,
 * which builds the rows and subscribes to the scroll view. The top and bottom indexes bound the
 * run of consecutive entries that have rows, and the dictionary maps each of those entries to its
 * row.
 */
using System.Globalization;

namespace Quorvane.Client.UiKit.Lists;

/// <summary>Shows a long list of equal rows with only enough row entities to fill the viewport and a margin.</summary>
public sealed class ReusableScroll : Component
{
    private const int LeastExtraItems = 2;

    private readonly Dictionary<int, ReusableScrollItem> _indexToItem = [];
    private Template _itemPrefab = null!;
    private ScrollView _scrollRect = null!;
    private Action<ReusableScrollItem>? _instantiatedItem;
    private Action<ReusableScrollItem, int>? _setItemContent;
    private Vector2 _contentSize;
    private Vector2 _viewPortSize;
    private float _itemHeight;
    private float _itemSpacing;
    private int _totalItemCount;
    private int _extraItems;
    private int _topItemIndex;
    private int _bottomItemIndex;

    /// <summary>The row that shows each entry at present.</summary>
    public IReadOnlyDictionary<int, ReusableScrollItem> IndexToItem => _indexToItem;

    /// <summary>How far beyond the viewport a row must lie before it is moved to the other end.</summary>
    private float Margin => _itemSpacing * _extraItems + _itemHeight * (_extraItems + 1) / 2;

    /// <summary>
    /// The content callback runs again whenever a row is reused, so it must overwrite whatever the
    /// previous entry left there; the other callback runs once per created row.
    /// </summary>
    public void Setup(Template itemPrefab, Action<ReusableScrollItem>? instantiatedItem, Action<ReusableScrollItem, int>? setItemContent)
    {
        _scrollRect = Entity.Require<ScrollView>();
        _itemPrefab = itemPrefab;
        _instantiatedItem = instantiatedItem;
        _setItemContent = setItemContent;
    }

    public void Prepare(int totalCount, float spacing)
    {
        Clear();
        _totalItemCount = totalCount;
        _itemSpacing = spacing;
        // Unsubscribing first keeps a single subscription however often the list is prepared.
        _scrollRect.Scrolled -= OnScrollUpdate;
        _scrollRect.Scrolled += OnScrollUpdate;
        _itemHeight = _itemPrefab.Prototype.Require<ReusableScrollItem>().GetRectTransform().Size.Y;

        var content = _scrollRect.Content;
        _contentSize = new Vector2(content.Size.X, (_itemHeight + spacing) * totalCount);
        content.Size = _contentSize;
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0);
        _scrollRect.StopMovement();
        _viewPortSize = _scrollRect.Viewport.Size;

        // With a viewport of 500, rows of 90 and spacing of 10, 5 rows fit and 2 are added; Margin
        // is then 10 * 2 + 90 * 3 / 2 = 155. A list of 3 entries gets 3 rows and no extras.
        var fitting = Scalar.CeilToInt(_viewPortSize.Y / (_itemHeight + spacing));
        var displayItemCount = Math.Min(fitting + Math.Max(fitting / 2, LeastExtraItems), totalCount);
        _extraItems = Math.Max(0, displayItemCount - fitting);
        _bottomItemIndex = displayItemCount - 1;
        for (var i = 0; i < displayItemCount; i++)
        {
            var item = _itemPrefab.Instantiate(content.Entity).Require<ReusableScrollItem>();
            // Placed first, so that both callbacks find the row in position and in IndexToItem.
            Place(item, i);
            _instantiatedItem?.Invoke(item);
            _setItemContent?.Invoke(item, i);
        }
    }

    public void Clear()
    {
        foreach (var item in _indexToItem.Values)
            item.Entity.Destroy();
        _indexToItem.Clear();
        // The scroll handler stays subscribed, and these zeros keep both of its loops from
        // running.
        _topItemIndex = _bottomItemIndex = _totalItemCount = 0;
    }

    /// <summary>Scrolls an entry to the top, as far as the list allows, leaving that much of the entries above it visible.</summary>
    public void MoveIndexToTop(int index, float extraHeight)
    {
        // With content of 2000, a viewport of 500 and rows 100 apart, entry 5 with 50 extra gives
        // -450 / 1500 + 1 = 0.7, where 1 is the top.
        var overhang = _contentSize.Y - _viewPortSize.Y;
        var y = GetItemLocalPositionForIndex(index).Y + (index > 0 ? extraHeight : 0);
        _scrollRect.VerticalPosition = overhang > 0 ? Scalar.Clamp01(y / overhang + 1) : 1;
    }

    public void RecalculateItems()
    {
        foreach (var (index, item) in _indexToItem)
            _setItemContent?.Invoke(item, index);
    }

    public Vector2 GetItemLocalPositionForIndex(int index) => new(_contentSize.X / 2, -(_itemHeight + _itemSpacing) * index);

    private void OnScrollUpdate(Vector2 position)
    {
        var scrolled = _scrollRect.Content.AnchoredPosition.Y;
        if (!RecycleTopToBottom(scrolled))
            RecycleBottomToTop(scrolled);
    }

    /// <summary>
    /// With the sizes above, row 0 moves down once 90 + 155 = 245 is scrolled, but row 7 moves back
    /// up only below 700 - 155 - 500 = 45, so a small movement does not swap rows to and fro. The
    /// loop lets one large jump move several rows.
    /// </summary>
    private bool RecycleTopToBottom(float scrolled)
    {
        var before = _topItemIndex;
        while (_bottomItemIndex < _totalItemCount - 1 && scrolled >= DepthOf(_topItemIndex) + _itemHeight + Margin)
            MoveItem(_topItemIndex++, ++_bottomItemIndex);
        return _topItemIndex != before;
    }

    private void RecycleBottomToTop(float scrolled)
    {
        while (_topItemIndex > 0 && DepthOf(_bottomItemIndex) - Margin > _viewPortSize.Y + scrolled)
            MoveItem(_bottomItemIndex--, --_topItemIndex);
    }

    private float DepthOf(int index) => -GetItemLocalPositionForIndex(index).Y;

    private void MoveItem(int from, int to)
    {
        var item = _indexToItem[from];
        _indexToItem.Remove(from);
        Place(item, to);
        _setItemContent?.Invoke(item, to);
    }

    private void Place(ReusableScrollItem item, int index)
    {
        var position = GetItemLocalPositionForIndex(index);
        _indexToItem[index] = item;
        item.Transform.LocalPosition = new Vector3(position.X, position.Y, 0);
        item.Entity.Name = index.ToString(CultureInfo.InvariantCulture);
    }
}
