/*
 * Covers the message dialog and the toast: which input closes them, what they block and how long
 * they stay. Dialog tests show it, let frames pass for its animation and then look at the screen
 * or count the hide events.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class PopupTests : UiKitTest
{
    [Fact]
    public void DialogBlocksWhatIsBeneathAndOnlyAButtonWithoutCallbackClosesIt()
    {
        var beneath = Layer.Box("Beneath", 100, 100, y: 900).Add<HitArea>();
        var dialog = Layer.Place("UiMessageDialog").Require<PopupGenericMessage>();
        var answers = 0;
        // With game time stopped, the dialog must still open, answer taps and close.
        Clock.TimeScale = 0;

        dialog.Show("Title", "Message", "Yes", () => answers++, "No");
        Game.Frames(30);
        Assert.Equal(["Title", "Message", "Yes", "No"], Game.VisibleTexts());
        Assert.False(HitTest.Reaches(beneath.Rect.ScreenCenter(), beneath.Entity));

        Game.Tap("ButtonA");
        Game.Frames(30);
        // A button with a callback runs it and leaves the dialog open; "No" was given none, so
        // tapping it closes the dialog.
        Assert.True(answers == 1 && dialog.IsVisible());

        Game.Tap("ButtonB");
        Game.Frames(30);
        Assert.False(dialog.IsVisible());
    }

    [Fact]
    public void BackKeyClosesAgainAndAgainButIsIgnoredDuringAHideWithCallbacks()
    {
        var dialog = Layer.Place("UiMessageDialog").Require<PopupGenericMessage>();
        var hidden = 0;
        dialog.OnDidHide += _ => hidden++;

        for (var round = 1; round <= 3; round++)
        {
            dialog.Show("Title", "Message");
            Game.Run(0.5f);
            // In the third round a hide is already under way when Escape arrives, and the count
            // must still rise by just one.
            if (round == 3)
                dialog.Hide(null, null);
            Game.PressKey(Key.Escape);
            // Showing the dialog while it is hiding does not bring it back: it has gone half a
            // second later.
            dialog.Show();
            Game.Run(0.5f);
            Assert.Equal((round, false), (hidden, dialog.IsVisible()));
        }
    }

    [Theory]
    [InlineData(10, 1.95f)]
    [InlineData(50, 3.45f)]
    public void ToastLivesAsLongAsItsTextNeeds(int length, float seconds)
    {
        var toast = Layer.Place("UiToast");

        toast.Require<MessageView>().SetupLocalizedMessage(new string('i', length), (ToastMessageType)2);
        Game.Run(seconds - 0.1f);
        Assert.Equal(-130, Game.FindUi("Toast").Rect.AnchoredPosition.Y, 0.5f);
        Assert.Equal("icon-close", Game.FindUi("Icon").Require<Image>().Sprite?.Name);
        Game.Run(0.2f);

        Assert.False(toast.IsAlive());
    }
}
