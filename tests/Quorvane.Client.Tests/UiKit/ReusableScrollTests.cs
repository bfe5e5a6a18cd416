/*
 * Checks a scroll list that shows many rows with few entities. The constructor sets up the list
 * with a row template, a callback that counts created rows and one that gives a row its index;
 * each test then calls Prepare with a row count and a spacing before it scrolls.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class ReusableScrollTests : UiKitTest
{
    private readonly ReusableScroll _list;
    private readonly ScrollView _view;
    private int _created;

    public ReusableScrollTests()
    {
        _view = Layer.Place("UiScroll").Require<ScrollView>();
        _list = _view.Entity.Add<ReusableScroll>();
        var row = UiStage.Template("{ rect: { anchor: top, size: [800, 90] }, NumberedRow: {} }");
        _list.Setup(row, _ => _created++, (item, index) => ((NumberedRow)item).Index = index);
    }

    [Fact]
    public void ThousandRowsAreShownByThirteenEntitiesWhereverTheListIsScrolled()
    {
        _list.Prepare(1000, 10);

        // The jumps cover short and long moves both ways; 991 is the last index with nine rows
        // from it to the end.
        foreach (var top in new[] { 0, 3, 500, 497, 991, 20, 0 })
        {
            _list.MoveIndexToTop(top, 0);
            Game.Frames(1);
            for (var index = top; index < top + 9; index++)
            {
                var row = (NumberedRow)_list.IndexToItem[index];
                Assert.Equal(index, row.Index);
                // Rows are 90 high with a gap of 10, so each top lies 100 below the one before.
                Assert.Equal(_view.Rect.Top() - 100 * (index - top), row.Rect.Top(), 0.1f);
            }
        }

        Assert.Equal(13, _created);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 3, 0)]
    [InlineData(9, 8, 0)]
    [InlineData(20, 0, 0)]
    [InlineData(20, 5, 400)]
    [InlineData(20, 19, 1100)]
    public void MovingToAnIndexStaysInsideTheList(int count, int index, float scrolled)
    {
        _list.Prepare(count, 10);

        // The offset of 100 is left above the row: index 5 gives 5 * 100 - 100 = 400. Index 0
        // would give -100 and stops at 0. Index 19 stops at 1100, where the end of the 1990 high
        // content meets the end of the view.
        _list.MoveIndexToTop(index, 100);

        Assert.Equal(scrolled, _view.Content.AnchoredPosition.Y, 0.1f);
    }

    public sealed class NumberedRow : ReusableScrollItem
    {
        public int Index { get; set; }
    }
}
