/*
 * Checks how pointer and key input finds its way to UI components. Tests build boxes on a canvas
 * layer, feed in input and run frames, since the events are delivered when the world runs.
 * Recorder notes each event it receives, so one string comparison checks which events came, how
 * often and in what order. The later tests cover scrolling, keys that tap buttons and the order in
 * which Escape chooses its target.
 */
namespace Quorvane.Engine.Tests.Ui;

public sealed class PointerRoutingTests : IDisposable
{
    private static readonly Vector2 Middle = new(Screen.DesignWidth / 2f, Screen.DesignHeight / 2f);

    private readonly TestWorld _world = new();
    private readonly Entity _layer = UiStage.Layer();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ClickShorterThanAFrameReachesTheNearestHandlerThroughDecoration()
    {
        var outer = _layer.Box("Outer", 600, 600).Add<Recorder>();
        var inner = outer.Entity.Box("Inner", 200, 200).Add<Recorder>();
        // The hit area handles nothing itself, so the press goes up to the nearest ancestor that
        // does, Inner. Outer gets only the hover events, and the image drawn over them all does
        // not stop the hit.
        inner.Entity.Box("Area", 100, 100).Add<HitArea>();
        _layer.Box("Decoration", 900, 900).Add<Image>();

        Pointers.Press(0, Middle);
        Pointers.Release(0, Middle);
        _world.Frames(1);

        Assert.Equal("enter down up click exit", inner.Log);
        Assert.Equal("enter exit", outer.Log);
    }

    [Fact]
    public void ReleaseOutsideTheWidgetIsHeardButIsNoClick()
    {
        var widget = _layer.Box("Widget", 200, 200).Add<Recorder>();

        // The widget reaches 100 from its middle, so a drag of 400 ends outside: the exit comes
        // before the up, and no click follows.
        _world.Drag("Widget", new Vector2(400, 0));

        Assert.Equal("enter down exit up", widget.Log);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("canvas off")]
    [InlineData("focus lost")]
    public void HeldPointerIsReleasedWithoutAClick(string cause)
    {
        var widget = _layer.Box("Widget", 200, 200).Add<Recorder>();
        Pointers.Press(0, Middle);
        _world.Frames(1);

        // Each of these lines changes something only for its own cause, so one body serves the
        // three cases.
        widget.Entity.SetActive(cause != "deactivated");
        _layer.Require<Canvas>().Enabled = cause != "canvas off";
        if (cause == "focus lost")
            Pointers.CancelAll();
        // The real release arrives after the pointer was let go and must add neither a second "up"
        // nor a click.
        Pointers.Release(0, Middle);
        _world.Frames(1);

        Assert.Equal("enter down up exit", widget.Log);
    }

    [Fact]
    public void LayersMasksAndGroupsDecideWhatIsHit()
    {
        var top = UiStage.Layer(order: 5).Box("Top", 200, 200);
        top.Add<HitArea>();
        var clipped = UiStage.Layer(order: 1).Box("Window", 400, 400).Add<Mask>().Entity.Box("Clipped", 900, 900);
        clipped.Add<HitArea>();
        var group = top.Add<CanvasGroup>();

        group.Alpha = 0;
        // A group that is fully transparent is still hit; only TakesHits lets the pointer through
        // to the layer below.
        Assert.Same(top, HitTest.At(Middle));
        group.TakesHits = false;
        Assert.Same(clipped, HitTest.At(Middle));
        // The point lies inside the clipped box, which reaches 450, but outside the mask, which
        // reaches 200, so nothing is hit.
        Assert.Null(HitTest.At(Middle + new Vector2(300, 0)));
    }

    [Fact]
    public void DraggingAListCancelsTheClickOfItsRowAndSettlesInsideTheContent()
    {
        var list = _layer.Box("List", 500, 500).Add<ScrollView>();
        // Lines up the tops: the content's is at -500 + 750 = 250, the same as the list's.
        list.Content = list.Entity.Box("Content", 500, 1500, y: -500).Rect;
        var row = list.Content.Entity.Box("Row", 500, 1500).Add<Recorder>();

        _world.Drag(Middle, new Vector2(0, 200), release: false);
        // The content is 1000 taller than the list, so dragging by 200 moves the position by 0.2,
        // from 1 at the top to 0.8.
        Assert.Equal(0.8f, list.VerticalPosition, 0.03f);
        // Let go far beyond the end, the list must come to rest at exactly 0, the bottom, and the
        // row must get no click.
        Pointers.Release(Pointers.Mouse, Middle + new Vector2(0, 2000));
        _world.Run(3);

        Assert.Equal("enter down up exit", row.Log);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        _world.Wheel("List", 100);
        _world.Run(2);
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ScrollingByCodeIsReportedOnceAndLater()
    {
        var list = _layer.Box("List", 500, 500).Add<ScrollView>();
        list.Content = list.Entity.Box("Content", 1500, 500).Rect;
        // Lets the layout settle before subscribing, so that only the two changes below can be
        // reported.
        _world.Frames(2);
        var reports = new List<float>();
        list.Scrolled += position => reports.Add(position.X);

        list.HorizontalPosition = 0;
        // Replaces the 0 before a frame has run, so the one report carries the final value.
        list.HorizontalPosition = 1;
        Assert.Empty(reports);
        _world.Frames(3);

        Assert.Equal([1f], reports);
    }

    [Fact]
    public void KeyTapShorterThanAFrameShowsForExactlyOneFrame()
    {
        Keyboard.Press(Key.Escape);
        Keyboard.Release(Key.Escape);

        _world.Frames(1);
        // Both edges show in the same frame although the key is no longer held; a frame later the
        // press is gone.
        Assert.True(Keyboard.WasPressed(Key.Escape) && Keyboard.WasReleased(Key.Escape) && !Keyboard.IsHeld(Key.Escape));
        _world.Frames(1);
        Assert.False(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void SpaceTapsItsButtonUnlessSomethingCoversIt()
    {
        var special = _layer.Box("Special", 200, 200).Add<Recorder>();
        special.Entity.Add<KeyTap>();

        _world.PressKey(Key.Space);
        // Added later and larger, the cover lies over the button, so the second Space must leave
        // the log as it was.
        _layer.Box("Cover", 900, 900).Add<HitArea>();
        _world.PressKey(Key.Space);

        Assert.Equal("enter down up click exit", special.Log);
    }

    [Fact]
    public void EscapeTakesTheDialogOverTheMiddleElseOnlyTheBackButtonShownLastThatAFingerCouldReach()
    {
        // Both buttons stand clear of the middle, so neither counts as a dialog over it, and the
        // one added last wins.
        var first = _layer.Box("First", 200, 200, y: 600).Add<Recorder>();
        first.Entity.Add<BackButton>();
        var last = _layer.Box("Last", 200, 200, y: -600).Add<Recorder>();
        last.Entity.Add<BackButton>();

        _world.PressKey(Key.Escape);
        Assert.Equal(("", "enter down up click exit"), (first.Log, last.Log));

        // Covers only Last, so the next Escape falls back to First.
        _layer.Box("Cover", 300, 300, y: -600).Add<HitArea>();
        _world.PressKey(Key.Escape);
        Assert.Equal("enter down up click exit", first.Log);

        // The dialog reaches 150 above the middle and First begins at 500, so First could still be
        // touched. Escape goes to the dialog all the same, and First's log gains nothing.
        var dialog = _layer.Box("Dialog", 900, 300).Add<Dialog>();
        dialog.Entity.Add<HitArea>();
        _world.PressKey(Key.Escape);
        Assert.Equal((1, "enter down up click exit"), (dialog.Closed, first.Log));
    }

    private sealed class Dialog : Component, IBackLayer
    {
        public int Closed { get; private set; }

        public void GoBack() => Closed++;
    }

    private sealed class Recorder : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        private readonly List<string> _events = [];

        public string Log => string.Join(' ', _events);

        public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => _events.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => _events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => _events.Add("exit");
    }
}
