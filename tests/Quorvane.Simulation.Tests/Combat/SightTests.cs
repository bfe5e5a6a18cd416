/*
 * Checks who can see a concealed hero when special sight, a custom checker or forced visibility
 * overrides the concealment, and which warning the hidden hero gets. xUnit builds the class anew
 * for each test, so each has its own Skirmish, with Blue as the hidden hero and Red as the viewer
 * three units away. Tests inject concealment into Blue, give the viewer some form of sight, and
 * read the status through AsSeenBy. The warning is a stored result, so Warning() recalculates it
 * before reading.
 */
namespace Quorvane.Simulation.Tests.Combat;

/// <summary>The rules of sight that override concealment, and the warning they give.</summary>
public sealed class SightTests : IDisposable
{
    private static readonly VisibilityConfig Bush = new() { Type = VisibilityType.Grass };
    private static readonly VisibilityConfig Cloak = new() { Type = VisibilityType.InvisibilitySpecial };

    private readonly Skirmish _fight = new();

    private Fighter Hidden => _fight.Blue;

    private Fighter Viewer => _fight.Red;

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// Both kinds of sight obey the same rules: the checker and a radius of 8 reveal nothing until
    /// the viewer also carries a configuration of the sight's type. After that a bush is pierced,
    /// but a cloak added on top of it hides the hero again.
    /// </summary>
    [Theory]
    [InlineData(VisibilityType.EagleSpecial, WarningImageType.EAGLE_SPECIAL)]
    [InlineData(VisibilityType.GiraffeSpecial, WarningImageType.GIRAFFE_SPECIAL)]
    public void OverheadSightSeesIntoBushesButNotThroughInvisibility(VisibilityType sight, WarningImageType warning)
    {
        Hidden.Visibility.InjectConfiguration(Bush);
        if (sight == VisibilityType.EagleSpecial)
            Viewer.Entity.Add<EagleVisibilityChecker>();
        else
            Viewer.Entity.Add<GiraffeVisibilityChecker>();

        Viewer.Visibility.InsertOrUpdateRadiusOfType(sight, 8f);
        Assert.Same(VisibilityStatus.Invisibile, Hidden.AsSeenBy(Viewer));

        Viewer.Visibility.InjectConfiguration(new VisibilityConfig { Type = sight, IgnoreVisibilityCheck = true });
        _fight.Ticks(10);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
        Assert.Equal(warning, Warning().ToWarningImage());
        // The radius belongs to the viewer alone; on the hidden hero the same type reads zero.
        Assert.Equal(0f, Hidden.Visibility.GetRawVisibilityRadius(sight));

        Hidden.Visibility.InjectConfiguration(Cloak);
        _fight.Ticks(22);
        Assert.Same(VisibilityStatus.Invisibile, Hidden.AsSeenBy(Viewer));
        // The property is read here without Warning(), so the earlier warning must have been
        // cleared during the ticks or the look above, not by a recalculation in this test.
        Assert.Equal(VisibilitySpecial.None, Hidden.Visibility.IsBeingSeenButItShouldNot);
    }

    /// <summary>
    /// Both limits are inclusive: 100 health at distance 3 is sensed, while 101 health or 3.1 units
    /// is not. The last row meets both limits but fails because its cover isn't in overrideTypes.
    /// </summary>
    [Theory]
    [InlineData(VisibilityType.Grass, 100, 3f, true)]
    [InlineData(VisibilityType.Grass, 101, 3f, false)]
    [InlineData(VisibilityType.Grass, 100, 3.1f, false)]
    [InlineData(VisibilityType.InvisibilitySpecial, 100, 3f, false)]
    public void ASharkSensesOnlyTheWoundedNearbyAndOnlyThroughItsOwnKindsOfCover(
        VisibilityType cover, int health, float distance, bool sensed)
    {
        // The shark is built from template text as an entity of its own, so these limits don't
        // depend on the tuning of a real hero.
        var shark = UiStage.Template(
            """
            VisibilityController:
            SharkVisibilityChecker: { enemyHealth: 100, visibilityRadius: 3, overrideTypes: [Grass] }
            """).Instantiate().Require<VisibilityController>();
        shark.Transform.Position = Hidden.Position + new Vector3(distance, 0f, 0f);
        // Hurting by the difference leaves exactly the health the row names.
        Hidden.Hurt(Hidden.Health.MaxHealth - health);
        Hidden.Visibility.InjectConfiguration(new VisibilityConfig { Type = cover });

        // This must run before the warning is read below, as it is what stores it.
        Hidden.Visibility.CalculateIsBeingSeenButItShouldNotBy(shark);

        Assert.Equal(sensed, Hidden.Visibility.IsVisibleBy(shark) == VisibilityStatus.Visible);
        Assert.Equal(sensed, Hidden.Visibility.IsBeingSeenButItShouldNot == VisibilitySpecial.Shark);
    }

    /// <summary>
    /// Nothing conceals the hero here, so the invisible status can come only from the checker's
    /// delegate.
    /// </summary>
    [Fact]
    public void ACheckersAnswerWinsUntilItIsDestroyedAndForcedVisibilityWinsOverAll()
    {
        var checker = Hidden.Entity.Add<GenericVisibilityChecker>();
        checker.Setup(
            (VisibilityController _, out VisibilitySpecial special) =>
            {
                special = VisibilitySpecial.None;
                return VisibilityStatus.Invisibile;
            },
            null);
        Assert.Same(VisibilityStatus.Invisibile, Hidden.AsSeenBy(Viewer));

        Hidden.Visibility.ForceVisibility(true);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));

        // Force has to be released before the checker is destroyed; otherwise the last assertion
        // would pass even if the checker still answered.
        Hidden.Visibility.ForceVisibility(false);
        checker.Destroy();
        _fight.Ticks(2);
        Assert.Same(VisibilityStatus.Visible, Hidden.AsSeenBy(Viewer));
    }

    /// <summary>
    /// The viewer stands 3 units away, inside the radius of 4, yet there is no warning until the
    /// hidden hero counts as on screen. RefreshAction then ends the warning although neither hero
    /// has moved.
    /// </summary>
    [Fact]
    public void AnInvisibleHeroOnScreenIsWarnedOfAnEnemyCloseEnoughToSeeItUnlessItGaveItselfAway()
    {
        Hidden.Visibility.InjectConfiguration(Cloak);
        Hidden.Visibility.UpdateActualVisibilityRadius(Cloak.Type, 4f);
        Assert.Equal(VisibilitySpecial.None, Warning());

        Shell.Presentation = new AllInView();
        Assert.Equal(VisibilitySpecial.Generic, Warning());

        Hidden.Visibility.RefreshAction();
        Assert.Equal(VisibilitySpecial.None, Warning());
    }

    /// <summary>
    /// Both heroes are assassins by default, so a radius table shared through their template would
    /// show up in Viewer's value. Blue's own becomes 10 × (1 + 0.5) = 15.
    /// </summary>
    [Fact]
    public void HeroesOfOneTemplateDoNotShareTheirRadii()
    {
        var radius = Viewer.Visibility.GetRawVisibilityRadius(VisibilityType.Grass);

        Hidden.Visibility.InsertOrUpdateRadiusOfType(VisibilityType.Grass, 10f);
        Hidden.Visibility.IncrementGrassVisibilityPercentage(0.5f);

        Assert.Equal(15f, Hidden.Visibility.GetRawVisibilityRadius(VisibilityType.Grass));
        Assert.Equal(radius, Viewer.Visibility.GetRawVisibilityRadius(VisibilityType.Grass));
    }

    /// <summary>
    /// The copy on the root takes the child's local position as its centre, which keeps the sphere
    /// in place while the root is its parent.
    /// </summary>
    [Fact]
    public void TheHelperGathersTheSpheresBelowItAsTriggers()
    {
        var root = new Entity("Cover");
        var part = new Entity("Part", root);
        part.Transform.LocalPosition = new Vector3(1f, 0f, 2f);
        part.Add<SphereVolume>().Radius = 3f;

        root.Add<VisibilityHelper>().DoSomething();

        var copy = root.Require<SphereVolume>();
        Assert.Equal((true, part.Transform.LocalPosition, 3f), (copy.IsTrigger, copy.Center, copy.Radius));
    }

    /// <summary>
    /// Recalculates before reading, because the property keeps the result of the last calculation.
    /// </summary>
    private VisibilitySpecial Warning()
    {
        Hidden.Visibility.CalculateIsBeingSeenButItShouldNotBy(Viewer.Visibility);
        return Hidden.Visibility.IsBeingSeenButItShouldNot;
    }

    /// <summary>
    /// Puts every position in camera view and forwards everything else, so the rest of the match
    /// behaves as before.
    /// </summary>
    private sealed class AllInView : IMatchPresentation
    {
        /// <summary>
        /// Captured while the object is being built, before it is assigned to Shell.Presentation.
        /// Read later, the property would return this object and the calls would recurse.
        /// </summary>
        private readonly IMatchPresentation _rest = Shell.Presentation;

        public bool IsDrawn => _rest.IsDrawn;

        public bool IsInCameraView(Vector3 position, float margin) => true;

        public void AttachView(EntityViewKind kind, Entity entity, GameObjectFactory factory, MainPlayerHolder mainPlayerHolder) =>
            _rest.AttachView(kind, entity, factory, mainPlayerHolder);

        public void BindHud(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload) =>
            _rest.BindHud(matchType, holders, unload);

        public ITargetMarker? CreateTargetMarker(GameObjectFactory factory) => _rest.CreateTargetMarker(factory);

        public void ReloadClient() => _rest.ReloadClient();
    }
}
