/*
 * Instantiates single lobby widgets from their templates under the metagame canvas, feeds them
 * figures directly and reads the visible text. No chest is opened, so the expected values come
 * from the Setup calls alone.
 */
using Nelvox;

namespace Quorvane.Client.Tests.Lobby;

public sealed class ChestNoticeTests : CollectionTest
{
    public ChestNoticeTests() => Launch();

    [Fact]
    public void TheDropNoticesTellTheirFiguresAndClose()
    {
        var info = Make("ChestDropInfoPopup").Require<ChestDropInfoPopupView>();
        info.Setup("chest_3", canWinNewChar: true, minCoins: 150, charTokens: 4);
        info.Show();
        Game.Frames(1);
        AssertShows("At least 150 gold, 4 tokens and maybe a hero.");
        Tap("Panel/Close");

        var rates = Make("ChestDropRatePopup").Require<ChestDropRatePopupView>();
        rates.Setup(new ChestDropRatePercentage(1, 0, 1, 0, 0, 0, NewAnimal: 0.125f));
        rates.SetupSoftCurrencyRange(150, 170);
        rates.Show();
        Game.Frames(1);
        // The expected percentage is formatted with P2 in the running culture, so that the
        // separator agrees with the popup's on every machine.
        AssertShows($"New hero: <color=#ffffff>{0.125:P2}</color>");
        AssertShows("Gold: <color=#ffffff>150 - 170</color>");
        Tap("Panel/Close");

        Assert.False(info.Entity.IsActive || rates.Entity.IsActive);
    }

    [Fact]
    public void AClockTicksAQuarterTurnEachSecondAndExpiresOnce()
    {
        var (clock, expired) = (Make("TickingClock").Require<ClockBannerView>(), 0);
        clock.SetExpirationTime(AppDateTime.UtcNow.AddSeconds(3), () => expired++);

        Game.Run(1.6);
        // Two quarter turns have been made by 1.6 seconds. Abs accepts the half turn reported with
        // either sign.
        Assert.Equal(180, MathF.Abs(clock.Entity.FindChild("Hand")!.Transform.LocalEulerAngles.Z), 1f);
        Assert.Equal(0, expired);

        // This makes 4.6 seconds in all, past the expiry at 3, so a callback repeated on later
        // ticks would push the count above 1.
        Game.Run(3);
        Assert.Equal(1, expired);
    }

    private static Entity Make(string template) => Assets.Load<Template>(template).Instantiate(ReferencesSceneMetagame.Canvas!.Entity);
}
