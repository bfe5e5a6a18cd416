/*
 * Collects tests of the smaller widgets: button, press and hold, text field, tabs, countdown text
 * and screen adapter. Most place a widget on the inherited layer, act on it through simulated
 * input or its own methods, and let a frame pass where the widget needs one to react. The
 * countdown test only calls a formatting method.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class WidgetTests : UiKitTest
{
    [Fact]
    public void ButtonKeepsItsTextsAcrossLayouts()
    {
        var button = Layer.Place("UiCCButton").Require<CCButton>();
        var clicks = 0;
        button.SetCallback(() => clicks++);

        button.SetLowerText(CCButtonState.Single, new UITextOptions("250", false));
        button.SetState(CCButtonState.Double, new UITextOptions("Open", false));
        // The lower text was set while the layout was Single and appears once the layout is
        // Double, so it is kept across the change.
        Assert.Equal(["Open", "250"], Game.VisibleTexts());
        button.SetLowerText(CCButtonState.Single, new UITextOptions("9", false));
        // Back in the Single layout, the upper text remains and the lower one is not shown.
        Assert.Equal(["Open"], Game.VisibleTexts());

        Game.Tap(button.Entity);
        Assert.Equal(1, clicks);
        Assert.Throws<ArgumentOutOfRangeException>(() => button.SetState((CCButtonState)4, ""));
        // An empty text with a defined state is accepted, unlike the undefined state above.
        button.SetState(CCButtonState.Single, "");
    }

    [Theory]
    [InlineData(0.2f, "tap", 1)]
    [InlineData(1.7f, "hold release", 4)]
    public void HeldWidgetsTellTapsFromHolds(float seconds, string expected, int clicks)
    {
        var box = Layer.Box("Box", 200, 200);
        var (holder, heard, repeats) = (box.Add<UIPointerHolderBehaviour>(), new List<string>(), 0);
        // Both components hear the same press. This one repeats its click while held, so 1.7
        // seconds give four clicks, while the holder reports a hold and its release but no tap.
        box.Add<UIPointerBehaviour>().OnClick.Add(() => repeats++);
        holder.OnClick.Add(() => heard.Add("tap"));
        holder.OnHold.Add(() => heard.Add("hold"));
        holder.OnHoldRelease.Add(() => heard.Add("release"));

        Pointers.Press(0, box.Rect.ScreenCenter());
        Game.Run(seconds);
        Pointers.Release(0, box.Rect.ScreenCenter());
        Game.Frames(1);

        Assert.Equal((expected, clicks), (string.Join(' ', heard), repeats));
    }

    [Fact]
    public void TextFieldTakesAccentsAndErasesWholeCharactersWithinItsLimit()
    {
        var field = Layer.Place("UiTextField").Require<TextField>();
        field.CharacterLimit = 6;
        // Nothing has the focus yet, so this text must not reach the field.
        Game.Type("unheard");

        Game.Tap(field.Entity);
        Game.Type("João\U0001F600xyz");
        // The limit counts UTF-16 units: four letters and an emoji of two make six, which leaves
        // no room for "xyz". Backspace then has to remove both units of the emoji together.
        Assert.Equal("João\U0001F600", field.Text);
        Game.PressKey(Key.Backspace);
        Assert.Equal("João", field.Text);

        Game.TapAt(Vector2.One);
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void GoingBackTwiceReturnsToTheSameTab()
    {
        var tabs = Layer.Add<TabSystem>();
        tabs.Tabs.AddRange(Enumerable.Range(0, 3).Select(i => Layer.Box($"{i}", 1, 1).Add<TabSystem>()));
        Game.Frames(1);

        tabs.activeTab(2);
        tabs.back();
        Assert.Equal("0", tabs.Tabs.Single(tab => tab.Entity.IsActive).Entity.Name);
        // Going back counts as a move itself, so a second call returns to tab 2 instead of looking
        // further back. Single also checks that just one tab is active.
        tabs.back();
        Assert.Equal("2", tabs.Tabs.Single(tab => tab.Entity.IsActive).Entity.Name);
    }

    [Theory]
    [InlineData(90061, 2, "1d 1h")]
    [InlineData(86405, 2, "1d 5s")]
    [InlineData(3661, 1, "1h")]
    [InlineData(0, 2, "0s")]
    [InlineData(-5, 2, "0s")]
    public void CountdownShowsItsLargestUnits(int seconds, int divisions, string text) =>
        Assert.Equal(text, UtilsUI.StringFromSeconds(seconds, divisions));

    [Fact]
    public void TallScreenGetsADesignSizedRootAndLosingItReportsALivingOne()
    {
        Screen.Resize(1080, 2400);
        var child = Layer.Box("Child", 10, 10);
        var adapter = Layer.Add<ViewScreenAdapter>();
        Game.Frames(1);
        // The adapter has put a root between the layer and its child.
        Assert.Equal("RootView", child.Parent?.Name);
        Assert.Equal(1080, child.Parent!.Rect.WorldSize().X, 0.1f);
        Assert.Equal(298, ScreenSettings.GetExceededHeight(), 0.1f);

        Transform? root = null;
        // Subscribed only after the root was made, so the transform received here comes from its
        // removal. It must be the layer's, to which the child has returned.
        adapter.OnChangeScreenRoot += transform => root = transform;
        adapter.RemoveRootView();
        Game.Frames(1);

        Assert.Same(Layer.Transform, root);
        Assert.Same(Layer, child.Parent);
    }
}
