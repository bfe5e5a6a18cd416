/*
 * Checks stored preferences that carry a lifetime, across a relaunch and past their end, and dates
 * stored under a prefix by PersistentDictionary.
 */
namespace Quorvane.Simulation.Tests.Core;

public sealed class DevicePreferenceTests
{
    [Fact]
    public void AnExpiringValueSurvivesARestartButNotItsTime()
    {
        using var world = new TestWorld();
        PlayerPreferences.SetStringWithTTL("offer", 2, "gems");
        PlayerPreferences.SetIntWithTTL("forever", int.MaxValue, 5);
        world.Relaunch();
        Assert.Equal("gems", PlayerPreferences.GetStringWithTTL("offer", "none"));

        world.Run(3.1f);

        Assert.Equal("none", PlayerPreferences.GetStringWithTTL("offer", "none"));
        // Reading an expired value must also remove it, together with the companion key that holds
        // its lifetime.
        Assert.False(Preferences.HasKey("offer") || Preferences.HasKey("offer-ttl"));
        Assert.Equal(5, PlayerPreferences.GetIntWithTTL("forever"));
    }

    [Fact]
    public void APrefixedDateIsStoredInOneFormForEveryCulture()
    {
        using var world = new TestWorld();
        var visit = new DateTime(2030, 3, 4, 17, 6, 7);
        // The dictionary's clock is pinned two days after the visit, which makes the difference
        // exact; a date never stored gives zero.
        var shop = new PersistentDictionary("shop", () => visit.AddDays(2));

        shop.SetDate("visit", visit);

        // The month comes first: 4 March is written 03/04.
        Assert.Equal("03/04/2030 17:06:07", Preferences.GetString("shop_visit"));
        Assert.Equal((TimeSpan.FromDays(2), TimeSpan.Zero), (shop.GetDateDiff("visit"), shop.GetDateDiff("never")));
    }
}
