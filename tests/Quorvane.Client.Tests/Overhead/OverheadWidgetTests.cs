/*
 * Checks the widgets drawn over heroes: health bars, player plates, damage numbers and stickers.
 * Create instantiates the template named after the widget's type, and the tests then call its
 * setters, advance TestWorld and read the resulting transforms and labels through Part. Many
 * expectations are about timing, so the lengths passed to Run are chosen to fall during or after
 * an animation. The HUD is loaded first, as the widgets are expected to hang beneath it.
 */
namespace Quorvane.Client.Tests.Overhead;

public sealed class OverheadWidgetTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in order of declaration, so the world exists before the HUD is
    /// loaded.
    /// </summary>
    private readonly Entity _hud = Assets.Load<Template>("GameplayWorldHUD").Instantiate();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 1000 points the marks stand at 450 and 900, the last at 0.9 of the bar. At 20000 that
    /// spacing would give 44 marks; 22 with the last at 0.99 means one every 900.
    /// </summary>
    [Theory]
    [InlineData(449, 0, 0, false)]
    [InlineData(1000, 2, 0.9f, false)]
    [InlineData(20000, 22, 0.99f, false)]
    [InlineData(1000, 2, 0.9f, true)]
    [InlineData(20000, 22, 0.99f, true)]
    public void MarksStandEvery450PointsAndThinOutOnHugeBars(int maxHealth, int count, float lastShare, bool shownLater)
    {
        var bar = Create<HealthBarUIRenderer>();
        void Style(bool showSeparators) =>
            bar.SetStyle(false, HealthBarBorderType.Default, null, isHealthAnimated: true, isSmall: false, showSeparators);
        // Starting from a larger bar would expose marks left over from it. With shownLater the
        // health changes while separators are hidden, so showing them again must use the new
        // maximum.
        bar.SetCurrentHealth(5000, 5000);
        if (shownLater)
            Style(showSeparators: false);

        bar.SetCurrentHealth(maxHealth, maxHealth);
        if (shownLater)
            Style(showSeparators: true);

        var marks = Part(bar, "Bar/Marks").Entity.Children.Where(mark => mark.IsActive).ToList();
        Assert.Equal(count, marks.Count);
        Assert.Equal(lastShare, (marks.LastOrDefault()?.Rect.AnchoredPosition.X ?? 0) / Part(bar, "Bar/Fill").Size.X, 3);
    }

    /// <summary>
    /// The arguments are the maximum, then the current health. On Medium a drop from 500 to 100
    /// moves the fill to 0.1 at once while the back strip waits at 0.5; a rise to 800 moves the
    /// strip first and the fill waits. On Low both jump together. After 0.7 s the two agree in
    /// every case.
    /// </summary>
    [Theory]
    [InlineData(GraphicsQuality.Medium, 100, 0.1f, 0.5f)]
    [InlineData(GraphicsQuality.Medium, 800, 0.5f, 0.8f)]
    [InlineData(GraphicsQuality.Low, 100, 0.1f, 0.1f)]
    public void ABarKeepsTheFillItWasGivenBeforeItsStartAndShowsAChangeAsAStrip(GraphicsQuality tier, int health, float fill, float back)
    {
        RenderQuality.QualityLevel = tier;
        var bar = Create<HealthBarUIRenderer>();
        (float, float) Drawn() => (Part(bar, "Bar/Fill").LocalScale.X, Part(bar, "Bar/BackFill").LocalScale.X);
        bar.SetCurrentHealth(1000, 500);
        _world.Frames(2);
        Assert.Equal((0.5f, 0.5f), Drawn());

        bar.SetCurrentHealth(1000, health);
        _world.Run(0.4);
        Assert.Equal((fill, back), Drawn());

        _world.Run(0.3);
        Assert.Equal(health / 1000f, Drawn().Item1, 4);
        Assert.Equal(health / 1000f, Drawn().Item2, 4);
    }

    [Fact]
    public void NumbersOverAPlateShowTheirSignAndThenGoAndAGoneOneComesBackWhole()
    {
        var plate = Create<PlayerUIRenderer>();
        plate.ShowDamageIndicator(25, damage: true);
        plate.ShowDamageIndicator(600, damage: false);

        _world.Run(0.7);
        Assert.Same(_hud, plate.Entity.Parent);
        Assert.Equal(["25", "+600"], World.FindAll<DamageIndicator>().Select(number => number.Entity.Require<Label>().Text));

        _world.Run(0.2);
        Assert.Empty(World.FindAll<DamageIndicator>());

        // Both earlier numbers have faded by now, so this one reuses an entity. It must be fully
        // opaque again, and the count with inactive ones stays at 2.
        plate.ShowDamageIndicator(7, damage: true);
        _world.Run(0.05);
        var again = Assert.Single(World.FindAll<DamageIndicator>());
        Assert.Equal(("7", 1f), (again.Entity.Require<Label>().Text, again.Entity.Require<CanvasGroup>().Alpha));
        Assert.Equal(2, World.FindAll<DamageIndicator>(includeInactive: true).Count);
    }

    /// <summary>
    /// The expected values imply a screen 1125 wide. At 0.02 the bar sits at -0.48 * 1125 = -540,
    /// but the plate is held at -412.5, which leaves 150 to the edge at -562.5. At -1 the plate is
    /// not held and follows the point to -1687.5.
    /// </summary>
    [Theory]
    [InlineData(0.02f, -412.5f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.98f, 412.5f)]
    [InlineData(-1f, -1687.5f)]
    public void APlateNearASideStaysWhollyOnTheScreenButLeavesWithAHeroFarOffIt(float across, float plateX)
    {
        var camera = new Entity("Main") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -20);
        var plate = Create<PlayerUIRenderer>();
        var bar = Create<HealthBarUIRenderer>();
        var point = camera.ViewportToWorldPoint(new Vector3(across, 0.5f, 20));

        plate.SetWorldToScreenPosition(point);
        bar.SetWorldToScreenPosition(point);

        Assert.Equal(plateX, plate.Transform.LocalPosition.X, 1);
        Assert.Equal((across - 0.5f) * ScreenSettings.Width, bar.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void PlatesOfHeroesStandingTogetherStackInsteadOfPrintingOverOneAnother()
    {
        var plates = Enumerable.Range(0, 3).Select(_ => Create<PlayerUIRenderer>()).ToList();
        var apart = Create<PlayerUIRenderer>();
        plates[0].Transform.LocalPosition = new Vector3(0, 100, 0);
        plates[1].Transform.LocalPosition = new Vector3(40, 120, 0);
        plates[2].Transform.LocalPosition = new Vector3(-30, 90, 0);
        apart.Transform.LocalPosition = new Vector3(400, 100, 0);

        _world.Frames(1);

        // The lowest plate, at 90, keeps its place and the others are lifted in order of height,
        // 90 apart: 100 becomes 180 and 120 becomes 270. The plate 400 to the side is not part of
        // the stack.
        Assert.Equal([180, 270, 90], plates.Select(plate => plate.Transform.LocalPosition.Y));
        Assert.Equal(100, apart.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(GraphicsQuality.Medium)]
    [InlineData(GraphicsQuality.High)]
    public void AHitOnAPlateAllocatesNothingOnceItsNumbersAndBarHaveBeenMade(GraphicsQuality tier)
    {
        RenderQuality.QualityLevel = tier;
        var plate = Create<PlayerUIRenderer>();
        void Hit(int health)
        {
            plate.ShowDamageIndicator(1000 - health, damage: true);
            plate.SetHealth(health, 1000);
            // One second outlasts a number's life, so it can be reused by the next hit.
            _world.Run(1);
        }

        // Two hits warm things up before measuring. The measured pair raises the health from 500
        // to 800 and then lowers it to 300, so both directions of the bar are covered. SetHealth
        // takes the current value first, the reverse of SetCurrentHealth.
        Hit(900);
        Hit(500);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(800);
        Hit(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The level passed in counts from zero, so 4 is shown as 5; negative values are held at the
    /// first level.
    /// </summary>
    [Theory]
    [InlineData(-2, "Lvl 1")]
    [InlineData(-1, "Lvl 1")]
    [InlineData(4, "Lvl 5")]
    public void APlateShowsNoLevelBelowTheFirst(int metaLevel, string shown)
    {
        var plate = Create<PlayerUIRenderer>();

        plate.SetHeroMetaLevel(metaLevel, show: true);

        Assert.Contains(shown, plate.Entity.AllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ThePassiveChargesInRealTime()
    {
        RenderQuality.QualityLevel = GraphicsQuality.Low;
        var plate = Create<PlayerUIRenderer>();
        plate.SetLocalPlayer(true);
        Clock.TimeScale = 0.1f;

        plate.SetPassiveAutoFill(2000, 1);
        _world.Frames(GameConstants.FrameRate);

        // After one second of frames a 2000 ms charge is half full. Had it followed the time scale
        // of 0.1 it would be near 0.05, far outside the tolerance.
        Assert.Equal(0.5f, Part(plate, "Passive/Charge").LocalScale.X, 0.03f);
    }

    [Fact]
    public void ASecondStickerStartsOverAndOutlastsTheFirst()
    {
        var bubble = Create<StickerUIRenderer>();
        void Show() => bubble.ShowSticker(bubble.StickerImg.Sprite, bubble.BackgroundImg.Sprite, Color.White, false, 1);
        Show();
        _world.Run(1);

        Show();
        Assert.Equal(0, bubble.Transform.LocalScale.X);
        // This moment is two seconds after the first Show, when the first sticker would have
        // closed. Full scale here shows that its ending no longer acts on the bubble.
        _world.Run(1);
        Assert.Equal(1, bubble.Transform.LocalScale.X, 3);
        _world.Run(1);
        Assert.Equal(0, bubble.Transform.LocalScale.X, 3);
    }

    private static T Create<T>()
        where T : class => Assets.Load<Template>(typeof(T).Name).Instantiate().Require<T>();

    private static UiRect Part(Component widget, string path) => widget.Entity.FindChild(path)!.Rect;
}
