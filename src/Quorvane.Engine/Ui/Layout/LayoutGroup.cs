namespace Quorvane.Engine.Ui.Layout;

/// <summary>Places its active children. A child is moved only when its slot changes, so it can be animated in between.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<(UiRect Item, Vector2 Position)> _slots = [];

    /// <summary>Room kept free at the left, bottom, right and top.</summary>
    [Authored] public Vector4 Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    [Authored] public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Whether the group grows and shrinks with its children: a row in width, a column or grid in height.</summary>
    [Authored] public bool Fit { get; set; }

    protected List<UiRect> Items { get; } = [];

    protected Vector2 PaddingSize => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    protected Vector2 Room => Rect.Size - PaddingSize;

    public void RebuildNow() => UiLayout.RebuildNow(Entity);

    internal void SizeItems()
    {
        Items.Clear();
        foreach (var child in Entity.ChildSpan)
        {
            if (child is { IsActive: true, Transform: UiRect rect } && child.Get<LayoutItem>() is not { Ignore: true })
                Items.Add(rect);
        }

        ResizeItems();
    }

    internal void Arrange(bool force)
    {
        if (force || _slots.Count != Items.Count)
            _slots.Clear();
        PlaceItems();
    }

    protected abstract void ResizeItems();

    protected abstract void PlaceItems();

    /// <summary>Puts an item's top-left corner that far right of and below the padded area's.</summary>
    protected void Place(int index, Vector2 offset)
    {
        var item = Items[index];
        var position = new Vector2(
            Padding.X + offset.X + item.Size.X * item.Pivot.X, -(Padding.W + offset.Y + item.Size.Y * (1 - item.Pivot.Y)));
        if (index == _slots.Count)
            _slots.Add(default);
        if (_slots[index].Item == item && _slots[index].Position == position)
            return;

        _slots[index] = (item, position);
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = new Vector2(0, 1);
        item.SizeDelta = size;
        item.AnchoredPosition = position;
    }
}
