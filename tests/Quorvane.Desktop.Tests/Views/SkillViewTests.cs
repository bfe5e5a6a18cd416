/*
 * Checks what a player sees of skills, shots, experience orbs and pings by reading the state of
 * the drawn components. Some tests create a single model from its template in a TestWorld and call
 * it directly; others play a Sparring match, send input through Here.Input and then look up the
 * resulting renderers in World. Views change over simulated time, so a test first runs the world
 * for a set time or until a condition holds, and only then asserts. Tests that take a Hosting run
 * once on an in-process host and once on a dedicated server.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class SkillViewTests
{
    /// <summary>
    /// The ring's centre lies at range times stick, and the line stops at its near edge. With 0.5
    /// the centre is at 6 * 0.5 = 3, so a radius of 2 leaves a line of 1. With 1 / 3.01 the centre
    /// is at about 1.99, less than the radius, so the hero stands inside the ring and no line is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f / 3.01f, null)]
    public void AnAreaHintLeadsToTheEdgeOfItsRingUnlessTheHeroIsInside(float stick, float? lineLength)
    {
        using var world = new TestWorld();
        var hint = Sparring.Part<SkillHintRenderer>(Assets.Load<Template>("ModelShaman").Instantiate().Require<PlayerRenderer>(), "Hint");
        var (line, ring) = (Sparring.Part<LineRenderer>(hint, "Line"), Sparring.Part<RangeRenderer>(hint, "Area"));
        world.Frames(1);

        hint.ShowCircleHint(Vector3.Forward * stick, range: 6, radius: 2);
        // The ring's opacity is asserted below, so it gets time to fade in first.
        world.Run(1.5);

        Assert.Equal(lineLength, line.Enabled ? MathF.Round(line.GetPoint(1).Z, 3) : null);
        Assert.Equal(6 * stick, ring.Transform.Position.Z, 3);
        // The scale depends on the radius alone: it is the same for both sticks.
        Assert.Equal(new Vector3(4.5f, 4.5f, 1), ring.Transform.LocalScale);
        Assert.True(ring.CurrentAlpha > 0.9f);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void TheFireLineIsAimedWarnsStrikesAndIsGone(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        var hint = Sparring.Part<LineRenderer>(bout.MyModel, "Hint/Line");
        bout.Aim(new Vector2(1, 0));
        Assert.True(hint.Enabled && hint.GetPoint(1).X > 5);

        // Aiming has to end as well as the skill being fired, since the hint must be gone by the
        // next assertion.
        Here.Input.StopAimInput(InventorySlotType.Special);
        Here.Input.SpecialInputDown(new Vector2(1, 0));
        bout.Match.RunUntil(() => World.Find<FireLineThroughRenderer>() is not null);
        var model = World.Find<FireLineThroughRenderer>()!;
        var (warning, beam) = (Sparring.Part<LineRenderer>(model, "Warning"), Sparring.Part<LineRenderer>(model, "Beam"));
        // A moment after the model appears only the warning shows: the beam must not be lit before
        // the strike.
        bout.Match.Run(0.15);
        Assert.Equal((false, 1.6f, false), (hint.Enabled, warning.Width, beam.Enabled));

        bout.Match.RunUntil(() => beam.Enabled);
        bout.Match.Run(0.3);
        Assert.False(warning.Enabled);
        // The model hangs below the networked entity, whose controller holds the skill's values.
        // Reading the radius there keeps the expected width right when the skill is retuned.
        var strike = model.Entity.Parent!.Require<FireLineThroughController>().FireLineThroughProperties;
        Assert.Equal(8 * strike.ProjectileRadius, beam.Width, 3);
        // This is 0.65 seconds after the beam was first seen, by when it must have shrunk to
        // nothing.
        bout.Match.Run(0.35);
        Assert.Equal(0, beam.Width);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void ZonesAreDrawnAtTheirRadiusWhileTheyLast(Hosting hosting)
    {
        using var bout = new Sparring(hosting, "shaman");
        bout.Engage();
        // The pattern also fails on null, so this waits both for the totem to exist and for its
        // effect to run. Only then is the fire area cast, so that the two zones overlap in time.
        bout.Match.RunUntil(() => World.Find<HealingTotemRenderer>() is { IsRunning: true });
        Here.Input.SpecialInputDown(new Vector2(0.3f, 1));
        bout.Match.RunUntil(() => World.Find<FireAreaRenderer>() is { IsRunning: true });
        bout.Match.Run(0.8);
        Screenshot.Save("shaman-zones");

        // The array fixes which zones are meant, so that the last wait follows these same ones
        // until they are gone.
        var zones = World.FindAll<ZoneRenderer>().ToArray();
        // The area's scale is a diameter: a radius of 2 must give 4.
        Assert.All(zones, zone => Assert.Equal(
            2 * zone.Entity.Parent!.Require<AreaEffectOverTimeController>().EffectOverTimeProperties.Radius,
            zone.Entity.FindChild("Effect/Area")!.Transform.LocalScale.X));
        bout.Match.RunUntil(() => zones.All(zone => !zone.IsAlive()), 8);
    }

    [Fact]
    public void TheFireAreaLandsWhereItsHintShowedIt()
    {
        using var bout = new Sparring(Hosting.Host, "shaman");
        // The stick is pushed about 0.78 of the way, so the test covers the distance of the
        // landing point as well as its direction.
        var aim = new Vector2(0.6f, 0.5f);
        bout.Aim(aim);
        // Read while still aiming, because this is the place the player was shown before firing.
        var hinted = Sparring.Part<RangeRenderer>(bout.MyModel, "Hint/Area").Transform.Position;

        Here.Input.SpecialInputDown(aim);
        bout.Match.RunUntil(() => World.Find<FireAreaRenderer>() is not null);

        Assert.True(Vector3.Distance(hinted, World.Find<FireAreaRenderer>()!.Transform.Position) < 0.2f);
    }

    [Fact]
    public void AHiddenTotemEmitsOnlyOnceItIsSeen()
    {
        using var world = new TestWorld();
        var totem = Assets.Load<Template>("HealingTotemRenderer").Instantiate().Require<HealingTotemRenderer>();
        var crosses = Sparring.Part<ParticleSystem>(totem, "Effect/Area/Crosses");

        // Setup hands the duration to the particles but must not start them. No frame runs between
        // the calls below, so SetOpacity has to take effect at once: above zero it starts the
        // crosses, and at zero it stops them and hides the totem's mesh.
        totem.Setup(radius: 2, durationInSeconds: 1.5f);
        Assert.Equal((false, 1.5f), (crosses.IsEmitting, crosses.Duration));
        totem.SetOpacity(0.5f, force: false);
        Assert.True(crosses.IsEmitting);
        totem.SetOpacity(0, force: false);
        Assert.False(crosses.IsEmitting || Sparring.Part<MeshRenderer>(totem, "Effect/Totem").Enabled);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void EveryShotIsSeenAndThenHiddenEvenFromAReusedModel(Hosting hosting)
    {
        using var bout = new Sparring(hosting, "adc", "tank");
        bout.Engage();
        // Holds distinct models. Six shots from fewer than six models prove that at least one was
        // shown again.
        var models = new HashSet<ProjectileRenderer>();
        for (var shot = 0; shot < 6; shot++)
        {
            bout.Match.RunUntil(() => World.FindAll<ProjectileRenderer>().Any(model => !model.IsHidden), 2);
            var flying = World.FindAll<ProjectileRenderer>().First(model => !model.IsHidden);
            // Engage puts the foe about 3.3 from the hero, so a reused model that still stood at
            // the foe when it reappeared would fail here.
            Assert.True(Vector3.Distance(flying.Transform.Position, bout.Me.Transform.Position) < 2);
            models.Add(flying);
            // Without this wait the next round would find the same shot again and count it twice.
            bout.Match.RunUntil(() => flying.IsHidden, 1);
        }

        Assert.True(models.Count < 6);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void OnlyTheCollectorsSeeAnOrbAndAPooledOneKeepsOneView(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        // Team1 comes again after Team2, so that an orb last hidden from the player has to be
        // shown once more if the pool hands it out again.
        foreach (var team in new[] { TeamType.Team1, TeamType.Team2, TeamType.Team1 })
        {
            // The action runs on the server's copy of the hero and captures nothing but the team,
            // as OnServer demands.
            bout.Match.OnServer(
                team == TeamType.Team1 ? bout.Me : bout.Foe,
                hero => ExperienceDropController.Drop(new Vector3(3, 0, 0), team, 1, hero.Require<NetworkIdentity>().NetId));
            bout.Match.RunUntil(() => ShownOrb() is not null);
            var orb = ShownOrb()!;

            // The other team's orb is active in the player's world too; it is just not shown.
            Assert.Equal(team == TeamType.Team1, orb.IsShown);
            Assert.Single(orb.Entity.Parent!.AllInChildren<ExperienceDropRendererController>());
            // The orb must leave play before the next drop, or ShownOrb would answer this one
            // again.
            bout.Match.RunUntil(() => !orb.Entity.IsActiveInHierarchy);
        }
    }

    /// <summary>The model of the orb in play; the idle ones wait in their pool.</summary>
    private static ExperienceDropRenderer? ShownOrb() =>
        World.FindAll<ExperienceDropRenderer>().Find(orb => orb.Entity.IsActiveInHierarchy);

    [Fact]
    public void APingDropsAndFadesAndAnUnknownKindIsAnError()
    {
        using var world = new TestWorld();
        var ping = Ping(NotifyTeamType.Enemy);
        var arrow = Sparring.Part<SpriteRenderer>(ping, "View/Pin/Arrow");
        world.Run(0.25);
        // Red without green marks the enemy's ping. By now the pin has dropped to the ground and
        // is opaque; three seconds later it is transparent and back at height 1.
        Assert.Equal((1f, 0f), (arrow.Color.R, arrow.Color.G));
        Assert.True(arrow.Color.A > 0.95f && arrow.Transform.Parent!.Position.Y < 0.05f);
        world.Run(3);
        Assert.Equal((0f, 1f), (arrow.Color.A, arrow.Transform.Parent!.Position.Y));

        // C# lets any number be cast to an enum, so the bad kind reaches the controller, which
        // must report it within two frames.
        Ping((NotifyTeamType)9);
        world.Frames(2);
        world.ExpectError("no such kind of ping");

        static TeamNotificationController Ping(NotifyTeamType type)
        {
            var ping = Assets.Load<Template>(nameof(TeamNotificationController)).Instantiate().Require<TeamNotificationController>();
            ping.Setup(1, type, short.MaxValue);
            return ping;
        }
    }
}
