/*
 * Checks how towers and the nexus look as the player's hero approaches them and as they are
 * destroyed. Calm starts a match in which nothing happens by itself; the tests then move the hero
 * or deal damage on the server and read the renderers in the player's world, on both kinds of
 * hosting.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class StructureViewTests
{
    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void AnEnemyTowerWarnsOfItsRangeAndThenAims(Hosting hosting)
    {
        using var match = Calm(hosting);
        var (ours, theirs) = (Towers(isEnemy: false)[0], Towers(isEnemy: true)[0]);
        var (x, z) = (theirs.Transform.Position.X, theirs.Transform.Position.Z);
        Assert.Equal(0, theirs.Range.CurrentAlpha);
        Assert.False(ours.Range.Enabled);
        Assert.True(theirs.HealthBar!.IsVisible);

        // The hero walks towards the tower from the middle: here it is still 0.7 of the tower's Z
        // away, which shows the range but draws no aim. At 0.7 * z only 0.3 is left, and the tower
        // targets it.
        match.Place(Here.Hero, x, z * 0.3f);
        Assert.True(theirs.Range.CurrentAlpha > 0.5f);
        Assert.False(theirs.LineRenderer.Enabled);

        match.Place(Here.Hero, x, z * 0.7f);
        match.RunUntil(() => theirs.IsTargetMainPlayer);
        match.Frames(20);
        Screenshot.Save($"tower-aiming-{hosting}");
        Assert.True(theirs.LineRenderer.Enabled);
        Assert.Equal(Here.Hero.Transform.Position, theirs.LineRenderer.GetPoint(1));
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void TowersFallAtOnceAndTakeTheShieldWithThemAndTheNexusFallsASecondLate(Hosting hosting)
    {
        using var match = Calm(hosting);
        var nexus = World.FindAll<NexusRenderer>().Single(model => !model.IsEnemy);
        var icon = nexus.HealthBar!.Entity.FindChild("Icon")!.Require<Image>();
        Screenshot.Save($"base-{hosting}");
        Assert.True(nexus.IsShieldEnabled && icon.Enabled);

        var towers = Towers(isEnemy: false);
        towers.ForEach(tower => Kill(match, tower));
        match.Run(0.3);
        Screenshot.Save($"base-falling-{hosting}");
        Assert.All(towers, tower => Assert.False(tower.Renderers[0].Enabled || tower.HealthBar!.IsVisible));
        Assert.False(nexus.IsShieldEnabled || icon.Enabled);

        // The models are hidden at once but their entities live on for a while. Once those are
        // gone, the health bars must go too.
        match.RunUntil(() => !towers.Exists(tower => tower.IsAlive()));
        match.Frames(2);
        Assert.All(towers, tower => Assert.False(tower.HealthBar.IsAlive()));

        Kill(match, nexus);
        // Unlike the towers, which were hidden after 0.3 seconds, the nexus must still stand after
        // 0.6.
        match.Run(0.6);
        Assert.True(nexus.Renderers[0].Enabled);
        match.RunUntil(() => !nexus.Renderers[0].Enabled);
        match.Run(0.25);
        Screenshot.Save($"base-fallen-{hosting}");
    }

    private static NetworkedMatch Calm(Hosting hosting)
    {
        var match = ViewedMatch.Start(hosting, MatchType.None, "adc", "tank");
        match.Server.Do(Here.Calm);
        match.Run(1);
        return match;
    }

    private static List<TowerRenderer> Towers(bool isEnemy) => [.. World.FindAll<TowerRenderer>().Where(model => model.IsEnemy == isEnemy)];

    /// <summary>
    /// The model's parent is the networked unit that OnServer needs. The lambda is static, so it
    /// cannot capture objects of the player's world.
    /// </summary>
    private static void Kill(NetworkedMatch match, UnitRenderer model) => match.OnServer(
        model.Entity.Parent!,
        static unit => unit.Require<HealthController>().TakeDamage(short.MaxValue, null, ChangeHealthOrigin.Unknown));
}
