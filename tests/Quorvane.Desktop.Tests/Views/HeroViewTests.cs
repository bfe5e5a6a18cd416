/*
 * Checks how heroes look and react: motions, fading, plates, bushes, the target marker, circles
 * and the tank's wards. Apart from a duo match and a bare world for the wards, the tests use a
 * Sparring bout, with Me and MyModel on one side and Foe and FoeModel on the other. They change
 * something through input, on the server or directly on a view, let frames pass, and then read the
 * models. Tests fed by Hostings repeat the same checks for each hosting listed there, so a change
 * has to hold in all of them.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class HeroViewTests
{
    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void AHeroRunsFallsFadesAndReturnsAtItsBase(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        var (model, animator) = (bout.MyModel, bout.MyModel.Entity.Require<Animator>());
        Assert.Equal("idle", animator.CurrentMotion);
        Assert.True(model.Plate!.IsVisible);

        // Move input is given anew for each of the 30 frames, so the hero is still running when
        // its motion is read.
        for (var frame = 0; frame < 30; frame++)
        {
            Here.Input.MoveInput(new Vector2(1, 0));
            bout.Match.Frames(1);
        }

        Assert.Equal("run", animator.CurrentMotion);
        Here.Input.StopMoveInput();

        bout.Hurt(bout.Me, short.MaxValue);
        // The fall has two stages: after one second the hero lies down fully opaque with its plate
        // gone, and a second later it has faded out and its mesh renderers are off.
        bout.Match.Run(1);
        Assert.Equal(("down", 1f, false), (animator.CurrentMotion, model.Opacity, model.Plate.IsVisible));
        bout.Match.Run(1);
        Assert.Equal(0, model.Opacity, 3);
        Assert.DoesNotContain(model.Entity.AllInChildren<MeshRenderer>(), renderer => renderer.IsActiveAndEnabled);

        // The plate's return marks the revival; the further half second lets the hero settle
        // before place, motion and opacity are compared.
        bout.Match.RunUntil(() => model.Plate.IsVisible);
        bout.Match.Run(0.5);
        var home = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[TeamType.Team1];
        Assert.True(Vector3.Distance(home, model.Transform.Position) < 0.5f);
        Assert.Equal(("idle", 1f), (animator.CurrentMotion, model.Opacity));
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void AHealShowsOneNumberAndNoneAtFullHealth(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        Assert.Empty(NumbersAfterHeal());

        // Only 30 health is missing when 100 is healed, so the number must read "+30". The 1.2
        // seconds give the damage's own number time to go, since the check reads every indicator
        // in the world.
        bout.Hurt(bout.Me, 30);
        bout.Match.Run(1.2);
        Assert.Equal(["+30"], NumbersAfterHeal());

        IEnumerable<string> NumbersAfterHeal()
        {
            bout.Match.OnServer(bout.Me, hero => hero.Require<HealthController>().HealAmount(100, ChangeHealthOrigin.Unknown));
            bout.Match.Run(0.3);
            // The indicators are looked up here, but Select is lazy, so their texts are read only
            // when the assert walks the result.
            return World.FindAll<DamageIndicator>().Select(number => number.Entity.GetInChildren<Label>()!.Text);
        }
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void InABushTheOwnHeroIsFaintAndAnEnemyVanishesWithItsPlate(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        var bushes = GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.GrassPositions;
        // The first and the last bush are used so that, with more than one in the list, the two
        // heroes don't share a bush.
        bout.Match.Place(bout.Me, bushes[0].X, bushes[0].Z);
        bout.Match.Place(bout.Foe, bushes[^1].X, bushes[^1].Z);
        bout.Match.Run(1.5);

        Assert.Equal(0.25f, bout.MyModel.Opacity, 3);
        Assert.Equal(0, bout.FoeModel.Opacity, 3);
        // An enemy's plate vanishes here through the alpha of its canvas group, so that is what
        // has to be read.
        Assert.Equal(0, bout.FoeModel.Plate!.Entity.Require<CanvasGroup>().Alpha, 3);
        Assert.DoesNotContain(bout.FoeModel.Entity.AllInChildren<MeshRenderer>(), renderer => renderer.IsActiveAndEnabled);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void ABushShowsOneOfItsLooksAndRustlesOnlyForTheOwnHero(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        var bush = Here.All<GrassController>()[0].Entity;
        var place = bush.Transform.Position;
        // Of the looks under "Blades" exactly one may be active.
        Assert.Single(bush.FindChild("Blades")!.Children, look => look.IsActive);
        bout.Match.RunUntil(() => Here.Tick > 60);

        // These four calls depend on their order, since each warp starts where the last one left
        // that hero. The foe enters and leaves in silence first; then the own hero has to enter
        // before it can leave.
        Assert.Empty(Rustles(bout.Foe, place.X, place.Z));
        Assert.Empty(Rustles(bout.Foe, 0, 3));
        Assert.Equal(["Enter"], Rustles(bout.Me, place.X, place.Z));
        Assert.Equal(["Leave"], Rustles(bout.Me, 0, -3));

        HashSet<string> Rustles(Entity hero, float x, float z)
        {
            // A set gathers names over 60 frames, so feedback that plays for many frames counts
            // once and a short one between two checks isn't missed.
            HashSet<string> played = [];
            bout.Match.OnServer(hero, Warp(new Vector3(x, 0, z)));
            for (var frame = 0; frame < 60; frame++)
            {
                bout.Match.Frames(1);
                // Children without a FeedbackPlayer give null here, which isn't equal to true, and
                // are skipped.
                played.UnionWith(bush.Children.Where(child => child.Get<FeedbackPlayer>()?.IsPlaying == true).Select(child => child.Name));
            }

            return played;
        }

        static Action<Entity> Warp(Vector3 to) => hero => hero.Require<MovementController>().SyncWarp(to);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void TheTargetIsFacedOutlinedAndMarkedUntilItFalls(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        bout.Engage();
        bout.Match.Run(1);
        var marker = World.Find<TargetRenderer>()!;
        var outline = bout.FoeModel.Entity.Require<OutlineRenderer>();
        Assert.True(marker.IsShown && outline.IsActive);
        Assert.True(Vector3.Distance(bout.FoeModel.Transform.Position, marker.Transform.Position) < 0.1f);
        var towardsFoe = (bout.Foe.Transform.Position - bout.Me.Transform.Position).Normalized;
        // For unit vectors a dot product above 0.99 means that the hero faces the foe to within
        // about 8 degrees.
        Assert.True(Vector3.Dot(bout.MyModel.Transform.Forward, towardsFoe) > 0.99f);

        bout.Hurt(bout.Foe, short.MaxValue);
        bout.Match.Run(0.3);
        Assert.False(marker.IsShown || outline.IsActive);
    }

    [Fact]
    public void ADestroyedTargetHidesTheMarker()
    {
        using var bout = new Sparring(Hosting.Host);
        var marker = (TargetRendererController)new MatchPresentation().CreateTargetMarker(GameCore.Instance.GameObjectFactory);
        // The marker made by hand isn't ready at once; its Renderer is used only after Initialized
        // turns true.
        bout.Match.RunUntil(() => marker.Initialized);
        var target = World.Find<TowerRendererController>()!.Entity;
        marker.Track(target.Require<HealthController>());
        Assert.True(marker.Renderer!.IsShown);

        target.DestroyNow();
        // A single update after the target is destroyed must be enough for the marker to notice
        // the loss and hide.
        marker.UpdateLoop();

        Assert.False(marker.Renderer.IsShown);
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void OnlyTheOwnHeroHasItsRingsAndOnlyItsMateTheAllyCircle(Hosting hosting)
    {
        using var match = ViewedMatch.Start(hosting, MatchType.Duo, "adc", "tank", "shaman", "assassin");
        match.Run(0.5);

        var myTeam = Here.Hero.Require<PlayerController>().TeamType;
        // Each of the heroes is checked for both presence and absence: the own hero has range and
        // own circle, its mate only the ally circle, and the rivals none of the three.
        Assert.All(Here.All<PlayerController>(), hero =>
        {
            var (model, isMe) = (ViewedMatch.ModelOf<PlayerRenderer>(hero.Entity), hero.Entity == Here.Hero);
            Assert.Equal(isMe, Sparring.Part<MeshRenderer>(model, "Range").Enabled);
            Assert.Equal(isMe, model.Entity.FindChild("OwnCircle")!.IsActive);
            Assert.Equal(!isMe && hero.TeamType == myTeam, model.Entity.FindChild("AllyCircle")!.IsActive);
        });
    }

    [Fact]
    public void OutOfInterestAHeroLeavesNoPlateOnTheScreen()
    {
        using var bout = new Sparring(Hosting.Host);
        var (view, plate) = (bout.Foe.Require<PlayerRendererController>(), bout.FoeModel.Plate!.Transform);
        var place = plate.Position;

        // Hiding the hero also has to move its plate, which is checked by position: more than ten
        // screen widths to the right.
        view.OnSetLocalVisibility(false);
        bout.Match.Frames(1);
        Assert.False(view.Enabled || bout.FoeModel.Entity.IsActive);
        Assert.True(plate.Position.X > Screen.Width * 10);

        view.OnSetLocalVisibility(true);
        // Two frames after the return the plate must be back within 5 of its former place.
        bout.Match.Frames(2);
        Assert.True(Vector3.Distance(place, plate.Position) < 5);
    }

    [Fact]
    public void EachHitTakesOneOfTheTanksPiecesAndAReviveBringsThemBack()
    {
        using var world = new TestWorld();
        var model = Assets.Load<Template>("ModelTank").Instantiate().Require<PlayerRenderer>();
        var wards = model.Entity.FindChild("Wards")!.Children;

        model.OnTookDamage(ChangeHealthOrigin.DamagePoison);
        // One hit, here from poison, takes the last of the four wards and leaves the other three.
        Assert.Equal([true, true, true, false], wards.Select(ward => ward.IsActive));

        model.ShowDeathAnim(SoundType.GameplayCharTankDeath);
        // The passive is shown after the death on purpose: no ward may be active after the two
        // calls, and the revive then restores the whole set.
        model.ShowPassiveAnim(new SpecialProperties(TankPassiveController.PassiveName));
        Assert.DoesNotContain(wards, ward => ward.IsActive);

        model.ShowReviveAnim();
        Assert.All(wards, ward => Assert.True(ward.IsActive));
    }
}
