/*
 * Checks when bushes and invisibility hide a hero, what pierces them, and when they begin and end.
 * Each test gets a new Skirmish with Blue hidden and Red looking. The first tests inject
 * visibility configurations directly, while the last two drive the hero's own stealth controllers
 * and count ticks. Statuses are shared instances, which is why they are compared by reference.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class VisibilityTests : IDisposable
{
    private static readonly VisibilityConfig Bush = new() { Type = VisibilityType.Grass, IsVisibleByRadius = true };
    private static readonly VisibilityConfig Cloak = new() { Type = VisibilityType.InvisibilitySpecial };

    private readonly Skirmish _fight = new();

    private Fighter Hidden => _fight.Blue;

    private Fighter Viewer => _fight.Red;

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// Both removal orders are tried, since ending one concealment must not lift the other. Removal
    /// goes by the Id of the injected configuration.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OverlappingConcealmentsAreRemovedApart(bool bushEndsFirst)
    {
        var (first, last) = bushEndsFirst ? (Bush, Cloak) : (Cloak, Bush);
        Hidden.Visibility.InjectConfiguration(Bush);
        Hidden.Visibility.InjectConfiguration(Cloak);

        Hidden.Visibility.RemoveConfiguration(first.Id);
        Assert.Equal((false, true), (Hidden.Visibility.HasType(first.Type), Hidden.Visibility.HasType(last.Type)));
        Assert.Same(VisibilityStatus.Invisibile, Hidden.AsSeenBy(Viewer));

        Hidden.Visibility.RemoveConfiguration(last.Id);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
    }

    /// <summary>
    /// The radius is 3, so 2.9 and 3.1 fall on either side of it. Coming close reveals a hero in
    /// grass fully but an invisible one just partially. With CanSeeInside, a viewer in the same
    /// cover sees at distance 9, while one in another kind of cover sees nothing even at 1.
    /// </summary>
    [Theory]
    [InlineData(VisibilityType.Grass, VisibilityType.Grass, false, 2.9f, "visible")]
    [InlineData(VisibilityType.Grass, VisibilityType.Grass, false, 3.1f, "invisible")]
    [InlineData(VisibilityType.Grass, VisibilityType.Grass, true, 9f, "visible")]
    [InlineData(VisibilityType.Grass, VisibilityType.InvisibilitySpecial, true, 1f, "invisible")]
    [InlineData(VisibilityType.InvisibilitySpecial, VisibilityType.None, false, 2.9f, "partiallyVisible")]
    [InlineData(VisibilityType.InvisibilitySpecial, VisibilityType.None, false, 3.1f, "invisible")]
    public void ConcealmentIsPiercedFromCloseByOrFromInside(
        VisibilityType hiddenBy, VisibilityType viewerIn, bool canSeeInside, float distance, string status)
    {
        var config = new VisibilityConfig { Type = hiddenBy, IsVisibleByRadius = true, CanSeeInside = canSeeInside };
        Hidden.Visibility.InjectConfiguration(config);
        Viewer.Visibility.InjectConfiguration(new VisibilityConfig { Type = viewerIn });
        Hidden.Visibility.InsertOrUpdateRadiusOfType(hiddenBy, 3f);
        // Both heroes get the same radius, so the result doesn't depend on whose is used.
        Viewer.Visibility.InsertOrUpdateRadiusOfType(hiddenBy, 3f);
        _fight.Ticks(30);

        Viewer.Entity.Transform.Position = Hidden.Position + new Vector3(distance, 0f, 0f);

        // Attribute arguments must be constants, so the rows carry the status by its text.
        Assert.Equal(status, Hidden.AsSeenBy(Viewer).ToString());
    }

    /// <summary>
    /// The 100 ticks spent attacking exceed the 61-tick wait, which shows that the wait counts from
    /// the stop and not from the start.
    /// </summary>
    [Fact]
    public void AHeroHidesInABushSixtyOneTicksAfterItStopsAttacking()
    {
        var stealth = Hidden.Entity.Require<GrassInvisibilityController>();
        Hidden.MoveTo(_fight.Match.Roster.GrassInGame[0].Transform.Position);
        _fight.Until(() => stealth.IsInvisible);

        stealth.OnStartAttacking(1f);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
        _fight.Ticks(100);
        stealth.OnStopAttacking();
        _fight.Ticks(60);
        Assert.False(stealth.IsInvisible);

        _fight.Ticks(1);
        Assert.True(stealth.IsInvisible);
    }

    /// <summary>
    /// The hero is still visible 19 ticks in, and the 100 ticks run from the start of the skill,
    /// animation included: hidden at 99, visible at 100.
    /// </summary>
    [Fact]
    public void InvisibilityBeginsAfterItsAnimationAndLastsItsTimeEvenLateInAMatch()
    {
        var skill = Hidden.Entity.Require<InvisibilityController>();
        skill.PlayInvisibility(new InvisibilityProperties(_fight.Tick, 100, 3000));
        _fight.Ticks(19);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
        _fight.Ticks(80);
        Assert.Same(VisibilityStatus.Invisibile, Hidden.AsSeenBy(Viewer));
        _fight.Ticks(1);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
        Assert.Equal((62, 60), (skill.GetTicksCooldown(50), skill.GetTicksCooldown(40)));

        // 32768 doesn't fit in a short and would wrap to a negative tick, so this fails if the
        // start tick is narrowed.
        skill.PlayInvisibility(new InvisibilityProperties(short.MaxValue + 1, 100, 3000));
        _fight.Ticks(25);
        Assert.True(skill.IsInvisible);

        // A strike of zero damage is enough to reveal the hero.
        Viewer.Strike(Hidden, 0);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
    }
}
