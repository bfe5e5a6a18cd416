/*
 * Opens the debug options with F1, pictures them at two scroll positions and requires the text
 * audit to find no problems at either.
 */
namespace Quorvane.Desktop.Tests.Painting;

public sealed class DebugPanelLookTests
{
    [Fact]
    public void EveryOptionIsReadable()
    {
        using var game = TestGame.Veteran(new GameOptions { IsDebug = true });
        game.World.PressKey(Key.F1);
        game.World.Run(0.5);
        UiSnapshot.Save("debug-options-top");
        Assert.Empty(TextAudit.Problems());

        // Position 0 is the lower end of the list, and the frames run afterwards let the move take
        // effect before the picture.
        game.World.FindUi("Panel/Options").Require<ScrollView>().VerticalPosition = 0;
        game.World.Frames();
        UiSnapshot.Save("debug-options-bottom");
        Assert.Empty(TextAudit.Problems());
    }
}
