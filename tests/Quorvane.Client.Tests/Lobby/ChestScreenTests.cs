/*
 * Drives the lobby's chests through their slots, popup, celebration and reward list by tapping UI
 * paths, then compares the screens with the player and chest caches. Each test begins with Launch,
 * whose starting state of 100 gold, 10 gems, one hero and two five-second chests is the base of
 * the expected numbers. Tap waits after each press, and those waits count towards the unlock
 * times. Some tests skip the chests and call Setup on the celebration or the reward popup with a
 * list of their own.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class ChestScreenTests : CollectionTest
{
    private static bool IsPopupOpen => ReferencesSceneMetagame.ChestPopupViewController!.IsVisible();

    [Fact]
    public void AChestUnlocksCountsDownAndCelebratesItsNewHero()
    {
        Launch();
        Tap("Slot1", "StartUnlock");
        Assert.Equal("1", Game.TextOf("Unlocking/Price/Text"));
        Game.Run(5);
        AssertShows("Open!");

        Tap("Slot1");
        Assert.Equal(["1 / 3", "2 / 3", "3 / 3"], RevealPrizes());
        Game.Tap("Lobby/NewHero");
        Game.Run(1.5);
        Tap("Lobby/NewHero");
        // The cache already holds the chest's gold here; taking off the starting 100 leaves what
        // the chest gave.
        AssertShows($"+{Player.Gold - 100}");
        Tap("Panel/Confirm");

        // The second hero came from the chest, and the 10 gems are untouched because the unlock
        // was waited out.
        Assert.Equal((2, 10), (Heroes.Heroes.Count, Player.Gems));
        Assert.True(Chests.MatchChests[1].IsNull);
        Assert.Equal($"{Player.Gold}", ReferencesSceneMetagame.UIHeader!.UIPlayerGold.Entity.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void ThePopupFollowsTheOtherChestAndClosesWhenItsOwnIsReady()
    {
        Launch();
        Tap("Slot0", "StartUnlock", "Slot1");
        AssertShows(LobbyText.Get("another_unlock_in_progress"));

        // With the time spent on the taps, four seconds bring the first chest past its five. The
        // popup, still open for the second chest, must then offer StartUnlock without being
        // reopened.
        Game.Run(4);
        Tap("StartUnlock", "Slot1");
        Assert.True(IsPopupOpen);
        Game.Run(4);

        Assert.False(IsPopupOpen);
    }

    [Fact]
    public void OpeningEarlyCostsGemsOnceHoweverOftenThePopupWasShown()
    {
        Launch();
        // Takes the starting 10 gems down to zero, so that the first attempt is refused and leaves
        // the popup open.
        Give(Gems(-10));
        Tap("Slot0", "Idle/OpenNow");
        AssertShows(LobbyText.Get("not_enough_gems"));
        Assert.True(IsPopupOpen);

        Give(Gems(3));
        Tap("ChestPopup/Panel/Close", "Slot0", "Idle/OpenNow");

        // One gem of the three is spent. The popup was shown twice, so a press handled once per
        // showing would leave fewer than 2.
        Assert.Equal(2, Player.Gems);
        Assert.Equal(2, RevealPrizes().Count);
    }

    [Fact]
    public void AFreeChestComesDueWhileTheLobbyIsOpen()
    {
        Launch();
        Tap("Main/FreeChest");
        AssertShows(LobbyText.Get("free_chest_unavailable"));

        // Time away stops six seconds short of the free chest's due time: it is not ready on
        // return, and becomes so during the Run(6) below.
        Session.Relaunch(secondsAway: Chests.FreeChests[0].GetRemainingTime(MainInitializer.ConfigCollection.ChestConfig) - 6);
        Assert.DoesNotContain("Open!", Game.VisibleTexts());
        Game.Run(6);
        AssertShows("Open!");
        Tap("Main/FreeChest");

        Assert.NotEmpty(RevealPrizes());
        Assert.True(Player.Gold > 100);
        Assert.DoesNotContain("Open!", Game.VisibleTexts());
    }

    [Fact]
    public void BackingOutOfALessonsDialogTakesItsHandBackToTheChest()
    {
        Launch(step: OnboardingStep.OpenChestPopup);
        var hand = ReferencesSceneMetagame.UiTutorialHandler!.Entity.FindChild("Hand")!;
        Tap("Slot0");
        Assert.Equal(Game.FindUi("StartUnlock").Transform.Position, hand.Transform.Position);

        Game.GoBack();
        Game.Run(1);

        Assert.False(Game.Shows("ChestPopup/Panel"));
        Assert.True(hand.IsActive);
        Assert.Equal(Game.FindUi("Slot0").Transform.Position, hand.Transform.Position);
    }

    [Fact]
    public void ALessonsHandFindsItsButtonOnASlowMachine()
    {
        Launch(step: OnboardingStep.OpenChestPopup);
        Game.Run(1);
        var hand = ReferencesSceneMetagame.UiTutorialHandler!.Entity.FindChild("Hand")!;
        Game.TapAt(hand.Transform.Position.XY);
        // Six steps of 0.35 seconds pass 2.1 seconds in very few frames, so the hand must end on
        // the button although it saw little of the dialog's opening.
        for (var frame = 0; frame < 6; frame++)
        {
            Game.Time.Advance(0.35);
            World.RunFrame();
        }

        Assert.Equal(Game.FindUi("StartUnlock").Transform.Position, hand.Transform.Position);
    }

    [Fact]
    public void NoRewardsMeanNoCelebration()
    {
        Launch();
        var (celebration, closed) = (ReferencesSceneMetagame.UICellebration!, 0);

        // With an empty list the celebration must call back and hide by itself, without a tap.
        celebration.Setup("chest_1", [], () => closed++);
        Game.Run(2);

        Assert.Equal((1, false), (closed, celebration.Entity.IsActive));
    }

    [Fact]
    public void HurriedTapsRevealEveryPrizeAndCloseOnce()
    {
        Launch();
        var (celebration, closed, counts) = (ReferencesSceneMetagame.UICellebration!, 0, new HashSet<string>());
        celebration.Setup("chest_5", [RewardFakeProto.Gold(5), Gems(2)], () => closed++);

        // Taps follow one another without a wait. The limit of 150 ends the loop if the
        // celebration never closes, and the assertions then fail instead of the test hanging.
        for (var tap = 0; tap < 150 && celebration.Entity.IsActive; tap++)
        {
            Game.Tap("Celebration");
            // The same amount stays visible over many taps; the set keeps one copy of each.
            counts.UnionWith(Game.VisibleTexts().Where(text => text.StartsWith('+')));
        }

        Game.Run(1);
        Assert.Equal(["+5", "+2"], counts);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheRewardListReusesItsRows()
    {
        Launch();
        List<RewardFakeProto> many = [RewardFakeProto.Gold(1), Gems(2), RewardFakeProto.Gold(3), RewardFakeProto.Tokens("tank", 4)];

        // Four rows, then two, then four again: a row left over from the longer list would show as
        // an extra "+" text in the second round.
        foreach (var rewards in new[] { many, many[2..], many })
        {
            ReferencesSceneMetagame.UIRewardPopup!.Setup(rewards, null);
            Game.Run(0.5);
            Assert.Equal(rewards.Select(reward => $"+{reward.Amount}"), Game.VisibleTexts().Where(text => text.StartsWith('+')));
            // Each of the lists ends with the same hero's tokens, so that hero's name must be on
            // exactly one visible row. A reused row that kept it under another reward would make
            // two.
            Assert.Single(Game.FindUi("Rewards/Panel").AllInChildren<Label>(), label => label.Text == "Brann" && label.IsActiveAndEnabled);
            Tap("Panel/Confirm");
        }
    }
}
