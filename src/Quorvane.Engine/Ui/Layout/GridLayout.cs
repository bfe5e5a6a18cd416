namespace Quorvane.Engine.Ui.Layout;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size of every child.</summary>
    [Authored] public Vector2 Cell { get; set; } = new(100, 100);

    /// <summary>The gaps between columns and between rows.</summary>
    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 takes as many as there is room for.</summary>
    [Authored] public int Columns { get; set; }

    protected override void ResizeItems()
    {
        foreach (var item in Items)
            item.Size = Cell;
    }

    protected override void PlaceItems()
    {
        var step = Cell + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / step.X));
        var rows = (Items.Count + columns - 1) / columns;
        var block = new Vector2(Math.Min(columns, Items.Count) * step.X - Spacing.X, MathF.Max(0, rows * step.Y - Spacing.Y));
        if (Fit)
            Rect.Size = new Vector2(Rect.Size.X, block.Y + PaddingSize.Y);

        var (spare, shares) = (Room - block, Align.Shares());
        for (var i = 0; i < Items.Count; i++)
            Place(i, new Vector2(spare.X * shares.X + i % columns * step.X, spare.Y * shares.Y + i / columns * step.Y));
    }
}
