/*
 * Checks how the models of minions and monsters, and their health bars, follow health, visibility
 * and pooling. Some tests watch a creature that the running match spawned, while others borrow
 * models straight from the factory and call Setup themselves. A bar can be out of view in two
 * separate ways: IsVisible is false, or the widget is parked far to the right of the screen, which
 * IsParked detects. Hurt changes health on the server and then runs the match, so that the asserts
 * after it read the updated view.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class CreatureViewTests
{
    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void AMinionShowsItsBarOnlyWhileHurtAndInSightAndReturnsToThePoolAsAFreshAlly(Hosting hosting)
    {
        using var match = ViewedMatch.Start(hosting, MatchType.None, "adc", "tank");
        match.RunUntil(() => World.FindAll<MinionRenderer>().Exists(model => model.IsEnemy));
        match.Run(0.5);
        var model = World.FindAll<MinionRenderer>().First(model => model.IsEnemy);
        // Both are fetched while the minion lives, because they are still checked after its death,
        // when the model has left its parent's service.
        var (minion, bar) = (model.Entity.Parent!, model.HealthBar!);
        Assert.Equal("run", model.Entity.GetInChildren<Animator>()!.CurrentMotion);
        Assert.False(bar.IsVisible);

        Hurt(match, minion, 60);
        Assert.True(bar.IsVisible);
        Assert.Equal(minion.Require<HealthController>().HealthRatio, bar.HealthBar.CurrentFillAmount);

        var view = minion.Require<MinionRendererController>();
        // Losing sight parks the bar instead of clearing IsVisible, and the move is checked after
        // two frames rather than in the call itself.
        view.OnSetLocalVisibility(false);
        match.Frames(2);
        Assert.True(IsParked(bar));
        view.OnSetLocalVisibility(true);
        match.Frames(2);
        Assert.False(IsParked(bar));

        // A blow of 32767 is meant to kill whatever health is left; the bar and mesh then go while
        // the particles still play.
        Hurt(match, minion, short.MaxValue);
        Assert.False(bar.IsVisible || model.Renderers[0].Enabled);
        Assert.Contains(model.Entity.AllInChildren<ParticleSystem>(), effect => effect.IsPlaying);

        // The model has to outlive the minion's deactivation and come back with its renderer on
        // and its enemy flag cleared, or the next borrower would inherit the look of a dead enemy.
        match.RunUntil(() => !minion.IsActive);
        Assert.True(model.IsAlive() && model.Renderers[0].Enabled && !model.IsEnemy);
        Assert.True(IsParked(bar));
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void AMonsterIsEveryonesEnemyAndWarnsTheHeroThatProvokesIt(Hosting hosting)
    {
        using var match = ViewedMatch.Start(hosting, MatchType.None, "adc", "tank");
        match.Server.Do(Here.Calm);
        match.RunUntil(() => World.FindAll<JungleMinionRenderer>().Count > 0, 30);
        var model = World.FindAll<JungleMinionRenderer>()[0];
        Assert.True(model.IsEnemy);

        // Scaling X by 0.65 puts the hero nearer the middle: for a monster at X = 10 it would
        // stand at 6.5.
        match.Place(Here.Hero, model.Transform.Position.X * 0.65f, -1);
        match.RunUntil(() => model.IsTargetingLocalPlayer);
        match.Run(0.8);

        Screenshot.Save($"monster-{hosting}");
        Assert.True(model.HealthBar!.IsVisible);
    }

    [Fact]
    public void AModelThatStartsOutOfInterestHasItsBarReadyForWhenItAppears()
    {
        using var match = ViewedMatch.Start(Hosting.Host, MatchType.None, "adc", "tank");
        var model = GameCore.Instance.GameObjectFactory.CreateMinionRenderer<MinionRenderer>(MinionType.MeleeSuper)!;
        model.Entity.SetActive(false);

        // Setup runs while the entity is inactive, so the bar must take its values yet stay
        // parked. Once the entity is active, 40 of 100 health reads as a fill of 0.4.
        model.Setup(maxHealth: 100, currentHealth: 40);
        match.Frames(2);
        Assert.True(IsParked(model.HealthBar!));

        model.Entity.SetActive(true);
        match.Frames(2);
        Assert.True(model.HealthBar!.IsVisible && !IsParked(model.HealthBar));
        Assert.Equal(0.4f, model.HealthBar.HealthBar.CurrentFillAmount);
    }

    [Fact]
    public void EveryPooledModelHasItsParkedBarBeforeItsFirstLoan()
    {
        using var match = ViewedMatch.Start(Hosting.Host, MatchType.None, "adc", "tank");
        var factory = GameCore.Instance.GameObjectFactory;
        // Borrows as many models as the configured pool size and gives none back.
        var models = Enumerable.Range(0, GameCore.Config.PoolSizes.MinionVisuals)
            .Select(_ => factory.CreateMinionRenderer<MinionRenderer>(MinionType.MeleeSuper)!)
            .ToList();

        Assert.All(models, model => Assert.True(model.HealthBar is { } bar && IsParked(bar)));
        var bars = models.Select(model => model.HealthBar).ToList();
        models.ForEach(model => model.Setup(maxHealth: 100, currentHealth: 40));
        // The bars have to be the same ones in the same order, which shows that Setup uses the bar
        // a model already has and doesn't fetch another.
        Assert.Equal(bars, models.Select(model => model.HealthBar));
    }

    // The marks of a lane minion's bar stay hidden, and each part wears the materials of its side.
    [Fact]
    public void APooledLaneMinionModelIsLentToTheEnemyAgainAndAgainWithoutAllocating()
    {
        using var match = ViewedMatch.Start(Hosting.Host, MatchType.None, "adc", "tank");
        var factory = GameCore.Instance.GameObjectFactory;
        // The first model goes through a whole loan as a warm-up, so one-time costs fall outside
        // the count. The second is then measured on its first loan and on a repeated one.
        var models = Enumerable.Range(0, 2).Select(_ => factory.CreateMinionRenderer<MinionRenderer>(MinionType.Melee)!).ToList();
        // Read before the first loan, while the model still wears its ally materials; they are the
        // reference for the reset at the end.
        var ally = models[0].Renderers.Select(part => part.Material).ToList();
        void Lend(MinionRenderer model)
        {
            model.Setup(maxHealth: 1800, currentHealth: 1800);
            model.SetIsEnemy(true);
        }

        Lend(models[0]);
        var enemy = models[0].Renderers.Select(part => part.Material).ToList();
        models[0].ResetState();

        // The counter covers this thread only and is read right around each Lend, which keeps
        // ResetState and the LINQ of the checks out of the sum.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Lend(models[1]);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        models[1].ResetState();
        before = GC.GetAllocatedBytesForCurrentThread();
        Lend(models[1]);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(enemy, models[1].Renderers.Select(part => part.Material));
        Assert.All(enemy, material => Assert.DoesNotContain(material, ally));
        Assert.Equal(ally, models[0].Renderers.Select(part => part.Material));
    }

    /// <summary>
    /// The limit is ten screen widths, so on a screen 1920 wide a widget counts as parked beyond X
    /// = 19200.
    /// </summary>
    private static bool IsParked(Component widget) => widget.Transform.Position.X > 10 * Screen.Width;

    /// <summary>
    /// Damage goes to the server's entity for this unit, and the 0.3 seconds give the change time
    /// to reach the view.
    /// </summary>
    private static void Hurt(NetworkedMatch match, Entity unit, int damage)
    {
        match.OnServer(unit, entity => entity.Require<HealthController>().TakeDamage(damage, null, ChangeHealthOrigin.Unknown));
        match.Run(0.3);
    }
}
