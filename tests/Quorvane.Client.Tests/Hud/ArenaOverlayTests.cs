namespace Quorvane.Client.Tests.Hud;

/// <summary>The HUD's panels over the arena and the bars and names that the camera carries beneath them.</summary>
public sealed class ArenaOverlayTests
{
    /// <summary>Eleven level-ups after the first pick: every perk a hero can take in a match.</summary>
    private const int LevelUps = 11;

    private const int FramesBetweenLooks = 3;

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
        var store = HudMatch.Hero.Require<StoreSkillController>();
        for (var pick = 0; pick < LevelUps; pick++)
        {
            store.GainLevelsToUpgrade();
            world.Run(1);
        }

        world.RunUntil(() => store.SkillsEarnedCount == LevelUps + 1 && world.Shows("Preview/Content/Name"));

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
           let rect = OnScreen(part.Rect, label is null ? part.Rect.LocalRect : label.Layout.Within(part.Rect.LocalRect))
           where rect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))
           select ($"{widget.Entity.Name}/{name} {label?.Text}", rect),
    ];

    private static IEnumerable<Rect> Drawn(Entity entity)
    {
        if (!entity.IsActiveInHierarchy || Math.Abs(entity.Transform.WorldScale.X) < 0.01f || CanvasGroup.InheritedAlpha(entity) == 0)
            yield break;

        var rect = entity.Rect;
        if (entity.Get<Label>() is { Enabled: true, Text.Length: > 0 } label)
            yield return OnScreen(rect, label.Layout.Within(rect.LocalRect));
        else if (entity.Get<Image>() is { Enabled: true })
            yield return OnScreen(rect, rect.LocalRect);

        foreach (var child in entity.Children)
        {
            foreach (var part in Drawn(child))
                yield return part;
        }
    }

    private static Rect OnScreen(UiRect rect, Rect local)
    {
        var (min, max) = (rect.ToScreen(local.Min), rect.ToScreen(local.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
