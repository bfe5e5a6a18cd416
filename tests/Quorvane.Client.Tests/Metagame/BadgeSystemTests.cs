/*
 * Checks when the badge system recounts the numbers its badges show, using a fake view that
 * records each number it is given. Each test registers views and then advances the session's
 * world, which drives the recount timer. The constructor initializes the static badge system from
 * shared collections, after the field initializer has created the session.
 */
namespace Quorvane.Client.Tests.Metagame;

public sealed class BadgeSystemTests : IDisposable
{
    private readonly PlayerSession _session = new();

    public BadgeSystemTests() => BadgeSystem.Initialize(MainInitializer.CacheCollection, MainInitializer.ConfigCollection);

    public void Dispose() => _session.Dispose();

    [Fact]
    public void UpgradesAreCountedAtOnceAndTheRestOnTheTimer()
    {
        var (upgrade, name, skill) = (Show(BadgeType.CharUpgrade), Show(BadgeType.PlayerNameChange), Show(BadgeType.NewSkill));
        Assert.Equal((0, 0, 0), (upgrade.Number, name.Number, skill.Number));

        _session.Documents.MetaOnboarding.FinishLessons();
        _session.FinishMatch(true, 5000);
        _session.OpenChest(0);
        Assert.Equal((1, 0, 0), (upgrade.Number, name.Number, skill.Number));

        _session.World.Run(1.1f);
        Assert.Equal((1, 1, 1), (upgrade.Number, name.Number, skill.Number));
    }

    [Fact]
    public void RecountsSlowDownAndStartAfreshWithTheNextBadge()
    {
        var first = Show(BadgeType.FreeChest);
        _session.World.Run(11 + 20 + 7 + 1);
        // One update on registering, eleven in the first 11 seconds, ten in the next 20 and two in
        // the last 8.
        Assert.Equal(1 + 11 + 10 + 2, first.Updates);

        BadgeSystem.Deregister(first);
        var second = Show(BadgeType.FreeChest);
        _session.World.Run(5.5f);
        Assert.Equal(1 + 5, second.Updates);
    }

    private static Badge Show(BadgeType type)
    {
        var badge = new Badge(type);
        BadgeSystem.Register(badge);
        return badge;
    }

    private sealed class Badge(BadgeType type) : IBadgeView
    {
        public string Name => "Badge";

        public BadgeType Type => type;

        /// <summary>
        /// Starts at -1, so the zeros expected right after registering can only come from a
        /// SetNumber call.
        /// </summary>
        public int Number { get; private set; } = -1;

        public int Updates { get; private set; }

        public void SetNumber(int number) => (Number, Updates) = (number, Updates + 1);
    }
}
