/*
 * Sizes and then places children with one set of arithmetic for rows and columns, done in (along,
 * across) and turned back when written. UiLayout reaches ResizeItems before it runs the children's
 * own layouts and PlaceItems after, so placing reads the lengths that children have taken in
 * between.
 */
namespace Quorvane.Engine.Ui.Layout;

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineLayout(bool horizontal) : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    [Authored] public float Spacing { get; set; }

    /// <summary>Whether children fill the group across the line.</summary>
    [Authored] public bool Stretch { get; set; }

    /// <summary>Whether children share the length of the line equally.</summary>
    [Authored] public bool Expand { get; set; }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    protected override void ResizeItems()
    {
        var room = Turn(Room);
        var (spare, shares) = (room.X - Gaps, 0f);
        foreach (var item in Items)
        {
            var flex = FlexOf(item);
            shares += flex;
            spare -= flex > 0 ? 0 : Turn(item.Size).X;
        }

        foreach (var item in Items)
        {
            var (size, flex) = (Turn(item.Size), FlexOf(item));
            // With 300 of room, gaps of 10, a child of 80 and two with flex 1 and 2, spare is 300
            // - 20 - 80 = 200, split into about 67 and 133.
            item.Size = Turn(new Vector2(flex > 0 ? MathF.Max(0, spare) * flex / shares : size.X, Stretch ? room.Y : size.Y));
        }
    }

    protected override void PlaceItems()
    {
        var length = Gaps;
        foreach (var item in Items)
            length += Turn(item.Size).X;
        if (Fit)
            Rect.Size = Turn(new Vector2(length + Turn(PaddingSize).X, Turn(Rect.Size).Y));

        // Room is read after the fit has changed the rectangle, so a fitted line starts at 0.
        var (room, shares) = (Turn(Room), Turn(Align.Shares()));
        var along = (room.X - length) * shares.X;
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Turn(Items[i].Size);
            Place(i, Turn(new Vector2(along, (room.Y - size.Y) * shares.Y)));
            along += size.X + Spacing;
        }
    }

    /// <summary>
    /// A LayoutItem overrides Expand even when its Flex is 0.
    /// </summary>
    private float FlexOf(UiRect item) => item.Entity.Get<LayoutItem>()?.Flex ?? (Expand ? 1 : 0);

    /// <summary>Converts between (x, y) and (along, across).</summary>
    private Vector2 Turn(Vector2 value) => horizontal ? value : new Vector2(value.Y, value.X);
}
