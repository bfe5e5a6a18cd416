/*
 * Checks that settings last through a relaunch and that a player name is validated, accepted once
 * and then fixed. The name tests install a scripted leaderboard before they open the dialog, and a
 * valid name shows in the header after that board accepts it.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class SettingsPopupTests
{
    [Fact]
    public void ChoicesSurviveARelaunch()
    {
        using var game = TestGame.Veteran();
        game.World.TapAndWait("Header/Profile");
        foreach (var control in new[] { "Effects/Switch", "Music/Switch", "Options/High", "NorthAmerica", "Europe" })
            game.World.Tap(control);

        game.Relaunch();
        game.World.TapAndWait("Main/Options");

        var ticked = ReferencesSceneMetagame.SettingsPopup!.Entity.AllInChildren<UICheckbox>().Where(box => box.Active);
        // Europe is tapped last yet ends up unticked, so the region is not simply the last one
        // tapped.
        Assert.Equal(["High", "NorthAmerica"], ticked.Select(box => box.Entity.Name));
        Assert.Equal("na", PlayerPreferences.AutoRegion);
    }

    /// <summary>
    /// Zoë and Bartholomew3 sit on the limits of 3 and 12. In Bartholomew:3 the colon is the
    /// twelfth character, where the field stops, so the length is fine and the character is what
    /// gets refused.
    /// </summary>
    [Theory]
    [InlineData("Al", "Name size: 3 - 12")]
    [InlineData("Bartholomew:3", "Character ':' not allowed")]
    [InlineData("Al:x", "Character ':' not allowed")]
    [InlineData("Zoë", null)]
    [InlineData("Bartholomew3", null)]
    public void ANameIsCheckedAndCanBeChosenOnlyOnce(string name, string? error)
    {
        using var game = TestGame.Veteran();
        var board = ScriptedLeaderboard.Install();
        game.World.TapAndWait("Header/Name");
        game.World.Type(name);
        game.World.TapAndWait("ChooseName/Panel/Select");
        if (error != null)
        {
            Assert.Contains(error, game.World.VisibleTexts());
            return;
        }

        board.Accept();
        // With a name already chosen, this tap must not open the dialog again.
        game.World.TapAndWait("Header/Name");
        Assert.Equal(name, game.World.TextOf("Header/Name/Text"));
        Assert.False(ReferencesSceneMetagame.ChooseNamePopupView!.IsVisible());
    }

    [Fact]
    public void TheNameFieldStopsAtTheLongestNameAndARefusalClearsOnceTheNameIsEdited()
    {
        using var game = TestGame.Veteran();
        ScriptedLeaderboard.Install();
        game.World.TapAndWait("Header/Name");
        game.World.Type("Zé ãoñ the Extreme");
        Assert.Equal("Zé ãoñ the E", game.World.TextOf("ChooseName/Panel/Input/Text"));

        // Ten backspaces cut the 12 kept characters to 2, one short of the minimum.
        game.World.Type("\b\b\b\b\b\b\b\b\b\b");
        game.World.TapAndWait("ChooseName/Panel/Select");
        Assert.Contains("Name size: 3 - 12", game.World.VisibleTexts());

        game.World.TapAndWait("ChooseName/Panel/Input");
        game.World.Type("çoVerde");
        Assert.DoesNotContain("Name size: 3 - 12", game.World.VisibleTexts());
    }
}
