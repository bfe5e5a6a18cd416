namespace Quorvane.Engine.Tests.Ui;

public sealed class TextAndLayoutTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Entity _layer = UiStage.Layer();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("a<COLOR=#FFB315>b</COLOR>c", true, "a|b|c")]
    [InlineData("<size=31.5>a<color=#102030>b</size>c", true, "a|b|c")]
    [InlineData("</size>1 < 2 <b> <color=red>", true, "1 < 2 <b> <color=red>")]
    [InlineData("<size=90>name", false, "<size=90>name")]
    public void MarkupSplitsRunsAndLeavesEverythingElseAsWritten(string text, bool markup, string runs)
    {
        var label = AddLabel(text, 1000, 200);
        label.Markup = markup;

        Assert.Equal(runs, string.Join('|', label.Layout.Runs.Select(run => run.Text)));
    }

    [Fact]
    public void TextWrapsThenShrinksAndOnlyThenIsReported()
    {
        var label = AddLabel("Ação rápida contra três heróis", 400, 120);
        label.Wrap = true;
        Assert.Equal(["Ação rápida contra", "três heróis"], label.Layout.Runs.Select(run => run.Text));

        label.Rect.SizeDelta = new Vector2(400, 80);
        Assert.InRange(label.Layout.FontSize, Label.ReadableSize, label.Size - 1);
        Assert.Empty(TextAudit.Problems());

        label.Rect.SizeDelta = new Vector2(400, 40);
        Assert.Contains("needs", Assert.Single(TextAudit.Problems()));
    }

    [Fact]
    public void AuditFindsTinyAndCutOffText()
    {
        AddLabel("tiny", 400, 100).Size = 20;
        AddLabel("half off the screen", 600, 100).Rect.AnchoredPosition = new Vector2(560, 0);

        Assert.Collection(TextAudit.Problems(), p => Assert.Contains("only 20", p), p => Assert.Contains("cut off", p));
    }

    [Fact]
    public void ColumnGrowsAroundItsWrappedTextAndSkipsInactiveChildren()
    {
        var column = _layer.Box("Column", 440, 10).Add<ColumnLayout>();
        (column.Fit, column.Stretch, column.Spacing, column.Padding) = (true, true, 10, new Vector4(20, 20, 20, 20));
        var label = column.Entity.Box("Text", 1, 1).Add<Label>();
        (label.Text, label.Wrap, label.Fit) = ("Ação rápida contra três heróis", true, TextFit.Height);
        column.Entity.Box("Hidden", 50, 500).SetActive(false);
        var last = column.Entity.Box("Last", 50, 100).Rect;

        _world.Frames(1);

        Assert.Equal(2, label.Layout.Runs.Count);
        Assert.Equal(20 + label.Layout.Size.Y + 10 + 100 + 20, column.Rect.Size.Y, 0.01f);
        Assert.Equal(-column.Rect.Size.Y / 2 + 20 + 50, last.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void RowSharesSpareRoomAndLeavesAnimatedChildrenAlone()
    {
        var row = _layer.Box("Row", 1000, 100).Add<RowLayout>();
        row.Entity.Box("Fixed", 200, 100);
        var flexible = row.Entity.Box("Flexible", 1, 100);
        flexible.Add<LayoutItem>().Flex = 1;
        _world.Frames(1);
        Assert.Equal((800, 100), (flexible.Rect.Size.X, flexible.Rect.LocalPosition.X));

        flexible.Rect.LocalPosition = Vector3.Zero;
        _world.Frames(1);
        Assert.Equal(0, flexible.Rect.LocalPosition.X);
    }

    [Fact]
    public void ATextThatComesBackOnAnotherLabelIsNotSetAnew()
    {
        var shown = AddLabel("68", 200, 50).Layout;
        var next = AddLabel("24", 200, 50);
        _ = next.Layout;
        next.Text = "68";

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = next.Layout;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(shown, again);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ANewTextMakesOnlyWhatItsLayoutKeeps()
    {
        // The layout, its array of runs and a string for the run: the typesetter keeps its scratch from one text to the next.
        const long MostBytes = 200;
        static TextRequest Request(string text) => new(text, 44, 30, FontWeight.Black, true, true, Alignment.Center, 300, 200);
        Typesetter.Set(Request("+815"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var layout = Typesetter.Set(Request("+746"));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("+746", Assert.Single(layout.Runs).Text);
        Assert.InRange(allocated, 1, MostBytes);
    }

    [Fact]
    public void ATextIsSetAnewWhenTheLettersAreMeasuredAnotherWay()
    {
        var narrow = AddLabel("68", 200, 50).Layout;
        var measurer = Typesetter.Measurer;
        Typesetter.Measurer = new WideMeasurer();
        try
        {
            var wide = AddLabel("68", 200, 50).Layout;

            Assert.Equal(2 * WideMeasurer.Advance * wide.FontSize, wide.Size.X, 0.01f);
            Assert.NotEqual(narrow.Size.X, wide.Size.X);
        }
        finally
        {
            Typesetter.Measurer = measurer;
        }
    }

    private Label AddLabel(string text, float width, float height)
    {
        var label = _layer.Box("Text", width, height).Add<Label>();
        label.Text = text;
        return label;
    }

    private sealed class WideMeasurer : ITextMeasurer
    {
        public const float Advance = 1.5f;

        float ITextMeasurer.Advance(int codePoint, FontWeight weight) => Advance;
    }
}
