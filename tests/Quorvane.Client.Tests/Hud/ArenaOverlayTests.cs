namespace Quorvane.Client.Tests.Hud;

/// <summary>The HUD's panels over the arena and the bars and names that the camera carries beneath them.</summary>
public sealed class ArenaOverlayTests
{
    /// <summary>Eleven level-ups after the first pick: every perk a hero can take in a match.</summary>
    private const int LevelUps = 11;

    private const int FramesBetweenLooks = 3;

    /// <summary>How many metres the bot steps to each side of the hero, across the lane and along it.</summary>
    private const int BotSweep = 9;

    private static readonly string[] Panels = ["Perks/Preview", "Perks/NextText", "Teammate", "Hud/Leave", "Hud/Stickers"];

    /// <summary>The last case holds the sticker wheel open the whole walk, which widens what it claims.</summary>
    [Theory]
    [InlineData("en_US", HudMatch.Solo, Key.A, false)]
    [InlineData("pt_BR", HudMatch.Duo, Key.D, false)]
    [InlineData("en_US", HudMatch.Solo, Key.D, true)]
    public void NoPanelHidesABarOrANameWhileTheHeroWalksUpTheLaneWithEveryPerk(string language, MatchType matchType, Key aside, bool wheelOpen)
    {
        using var game = HudMatch.Calm(matchType, new GameOptions { Language = language });
        var world = game.World;
        TakeEveryPerk(world);

        // An enemy waits by the own left tower, so that its name comes down the screen with the tower's bar.
        var leftTower = HudMatch.Structures<TowerController>(TeamType.Team1).MinBy(tower => tower.Transform.Position.X)!;
        HudMatch.Enemy.Require<MovementController>().SyncWarp(leftTower.Transform.Position + new Vector3(-2.5f, 0, 2.5f));
        var cameBeside = new HashSet<string>();
        if (wheelOpen)
        {
            world.Drag("Stickers", Vector2.Zero, release: false);
            Assert.True(world.Shows("Stickers/Menu"));
        }

        Walk(Key.W, seconds: 4);
        Walk(aside, seconds: 2);
        Walk(Key.S, seconds: 3);

        Assert.Equal(wheelOpen, world.Shows("Stickers/Menu"));

        // A tower's bar and a hero's plate each came level with a panel, so that the walk tried what it was meant to.
        Assert.Equal(["HealthBarUIRenderer", "PlayerUIRenderer"], cameBeside.Order());

        void Walk(Key key, double seconds)
        {
            Keyboard.Press(key);
            for (var frame = 0; frame < seconds * Clock.TargetFrameRate; frame += FramesBetweenLooks)
            {
                world.Frames(FramesBetweenLooks);
                var panels = PanelParts(world);
                foreach (var (what, rect) in ReadableParts())
                {
                    foreach (var panel in panels)
                    {
                        Assert.False(panel.Rect.Overlaps(rect), $"{panel.What} {panel.Rect} lies over {what} {rect}, standing at {HudMatch.Hero.Transform.Position}. claims: {string.Join(";", ArenaClaim.ShownRects().ToArray())}");
                        if (IsLevelWith(panel.Rect, rect))
                            cameBeside.Add(what[..what.IndexOf('/')]);
                    }
                }
            }

            Keyboard.Release(key);
        }
    }

    /// <summary>
    /// A bot's plate carried under each panel while the hero stands still: an enemy, a teammate, and the trainer of the duel
    /// lesson. The bot steps across the whole view, a metre at a time.
    /// </summary>
    [Theory]
    [InlineData(HudMatch.Solo, TeamType.Team2)]
    [InlineData(HudMatch.Duo, TeamType.Team1)]
    [InlineData(MatchType.Client | MatchType.Tutorial1_1v1, TeamType.Team2)]
    public void NoPanelHidesABotsPlateWhereverTheBotStands(MatchType matchType, TeamType team)
    {
        using var game = matchType.IsTutorial1_1v1() ? TrainerCalled() : HudMatch.Calm(matchType);
        var world = game.World;
        TakeEveryPerk(world);
        var bot = OtherHeroes().First(hero => hero.PlayerProfile.TeamType == team).Entity;
        var plate = bot.Require<PlayerRendererController>().Renderer!.Plate!;
        var warp = bot.Require<MovementController>();
        var origin = HudMatch.Hero.Transform.Position;
        var cameBeside = false;
        for (var across = -BotSweep; across <= BotSweep; across++)
        {
            for (var along = -BotSweep; along <= BotSweep; along++)
            {
                warp.SyncWarp(origin + new Vector3(across, 0, along));
                world.Frames(FramesBetweenLooks);
                var panels = PanelParts(world);
                foreach (var (what, rect) in ReadableParts())
                {
                    foreach (var panel in panels)
                        Assert.False(panel.Rect.Overlaps(rect), $"{panel.What} {panel.Rect} lies over {what} {rect}, the bot standing at {bot.Transform.Position}.");
                }

                cameBeside |= plate.IsVisible && plate.ReadableOnScreen() is { } footprint && panels.Any(panel => IsLevelWith(panel.Rect, footprint));
            }
        }

        Assert.True(cameBeside, "The bot's plate never came level with a panel.");
    }

    /// <summary>Every widget over a unit keeps clear of the panels every frame, so doing so must make nothing for the collector.</summary>
    [Fact]
    public void KeepingTheBarsClearOfThePanelsAllocatesNothing()
    {
        using var game = HudMatch.Calm(HudMatch.Solo, new GameOptions());
        game.World.Run(1);
        var widgets = World.FindAll<BaseUIRendererBehaviour>().Where(widget => widget.IsVisible).ToList();
        Assert.NotEmpty(widgets);
        Assert.NotEmpty(ArenaClaim.ShownRects().ToArray());

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var widget in widgets)
            widget.KeepClearOfClaims();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<PlayerController> OtherHeroes() => World.FindAll<PlayerController>().Where(hero => !hero.IsLocalPlayer);

    /// <summary>The duel lesson played until its trainer comes, then held still as a calm match is.</summary>
    private static TestGame TrainerCalled()
    {
        var game = TestGame.At(OnboardingStep.StartSecondMatch);
        ManagerGame.Persistence.MetaOnboarding.StartedSecondMatch = true;
        game.StartLocalMatch(MatchType.Client | MatchType.Tutorial1_1v1);
        new MatchPlayer(game.World).PlayUntil(() => OtherHeroes().Any(), limitSeconds: 240);
        foreach (var actor in World.FindAll<PlayerBotController>().Concat<Component>(World.FindAll<WaveController>()))
            actor.Enabled = false;
        return game;
    }

    private static void TakeEveryPerk(TestWorld world)
    {
        var store = HudMatch.Hero.Require<StoreSkillController>();
        for (var pick = 0; pick < LevelUps; pick++)
        {
            store.GainLevelsToUpgrade();
            world.Run(1);

            // A lesson waits for its perks to be picked.
            if (world.Shows("Perks/Offer1"))
                world.Tap("Perks/Offer1");
        }

        world.RunUntil(() => store.SkillsEarnedCount == LevelUps + 1 && world.Shows("Preview/Content/Name"));
    }

    /// <summary>Beside it on the same half of the screen, neither above nor below it.</summary>
    private static bool IsLevelWith(Rect panel, Rect part) =>
        panel.Y < part.Max.Y && part.Y < panel.Max.Y && panel.Center.X < Screen.Width / 2f == part.Center.X < Screen.Width / 2f;

    /// <summary>Every image and text that the panels show, each on its own.</summary>
    private static List<(string What, Rect Rect)> PanelParts(TestWorld world) =>
    [
        .. from path in Panels
           where world.Shows(path)
           from part in Drawn(world.FindUi(path))
           select (path, part),
    ];

    /// <summary>The bars, levels and names over the units on the screen.</summary>
    private static List<(string What, Rect Rect)> ReadableParts() =>
    [
        .. from widget in World.FindAll<BaseUIRendererBehaviour>()
           where widget is HealthBarUIRenderer or PlayerUIRenderer && widget.Entity.IsActiveInHierarchy && widget.IsVisible
           from name in new[] { "Bar", "Icon", "Level", "Name" }
           let part = widget.Entity.FindChild(name)
           where part is { IsActiveInHierarchy: true } && part.Get<Image>() is not { Enabled: false }
           let label = part.Get<Label>()
           let rect = part.Rect.ToScreen(label is null ? part.Rect.LocalRect : label.Layout.Within(part.Rect.LocalRect))
           where rect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))
           select ($"{widget.Entity.Name}/{name} {label?.Text}", rect),
    ];

    private static IEnumerable<Rect> Drawn(Entity entity)
    {
        if (!entity.IsActiveInHierarchy || Math.Abs(entity.Transform.WorldScale.X) < 0.01f || CanvasGroup.InheritedAlpha(entity) == 0)
            yield break;

        var rect = entity.Rect;
        if (entity.Get<Label>() is { Enabled: true, Text.Length: > 0 } label)
            yield return rect.ToScreen(label.Layout.Within(rect.LocalRect));
        else if (entity.Get<Image>() is { Enabled: true })
            yield return rect.ToScreen(rect.LocalRect);

        foreach (var child in entity.Children)
        {
            foreach (var part in Drawn(child))
                yield return part;
        }
    }
}
