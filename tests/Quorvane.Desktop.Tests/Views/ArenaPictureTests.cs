/*
 * Plays short stretches of matches and checks what the arena shows: its scene, the minions of both
 * sides, the home scenery and a bush that rustles. Each test opens its own match, places or steers
 * a hero, runs until a condition holds or a time has passed, and then inspects the live scene
 * objects. Screenshots are saved before the closing asserts, so a picture is there to look at even
 * when one of those fails.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class ArenaPictureTests
{
    [Theory]
    [InlineData("meadow", MatchType.None, Hosting.Host)]
    [InlineData("desert", MatchType.Arena1, Hosting.Dedicated)]
    [InlineData("frost", MatchType.Arena2 | MatchType.Duo, Hosting.Host)]
    public void AFightInTheMiddleShowsBothSides(string arena, MatchType mode, Hosting hosting)
    {
        using var match = hosting == Hosting.Host ? ViewedMatch.Host("adc", mode) : ViewedMatch.Start(hosting, mode, "shaman", "tank");
        match.RunUntil(() => World.FindAll<MinionRenderer>().Count(model => model.HealthBar is { IsVisible: true }) >= 2, 40);
        match.Place(Here.Hero, 1.5f, -2.5f);
        match.Run(0.6);

        Screenshot.Save($"arena-{arena}");

        Assert.Equal($"SceneArena{arena}", GameCore.Instance.CurrentRuleset.LeagueData.SceneName, ignoreCase: true);
        var inView = World.FindAll<MinionRenderer>().Where(model => Shell.Presentation.IsInCameraView(model.Transform.Position, 0));
        Assert.Contains(inView, model => model.IsEnemy);
        Assert.Contains(inView, model => !model.IsEnemy);
    }

    [Fact]
    public void TheSecondTeamAlsoFindsItsOwnColoursAtHome()
    {
        using var match = ViewedMatch.Start(Hosting.Dedicated, MatchType.None, "adc", "tank");
        var rival = Here.HeroOf(1);

        // From here the view belongs to the hero of the second team, so colours and scenery have
        // to be chosen from that side.
        Here.Holders.MainPlayerHolder.SetupAnyPlayer(rival);
        match.Run(2);

        Screenshot.Save("arena-second-team");
        var home = World.Find<ArenaVisualController>()!.Entity.FindChild("Scenery/Home")!;
        // The product is positive only when the back of the home scenery and the rival lie on the
        // same side of Z = 0.
        Assert.True(home.Transform.TransformPoint(-Vector3.Forward).Z * rival.Transform.Position.Z > 0);
        Assert.All(World.FindAll<StructureRenderer>(), model => Assert.Equal(model.Transform.Position.Z < 0, model.IsEnemy));
    }

    [Theory]
    [InlineData(Hosting.Host)]
    [InlineData(Hosting.Dedicated)]
    public void ABushRustlesWhenTheHeroStepsIn(Hosting hosting)
    {
        using var match = ViewedMatch.Start(hosting, MatchType.None, "adc", "tank");
        match.Server.Do(Here.Calm);
        var bush = World.FindAll<GrassController>().First(grass => grass.Transform.Position.Z < 0).Entity;
        match.Place(Here.Hero, bush.Transform.Position.X, bush.Transform.Position.Z - 2.5f);

        match.RunUntil(() =>
        {
            // Input is fed again on each pass of the wait, which walks the hero up from 2.5 short
            // of the bush until its particles play.
            Here.Input.MoveInput(new Vector2(0, 1));
            return bush.GetInChildren<ParticleSystem>()!.IsPlaying;
        });
        match.Run(0.25);

        Screenshot.Save($"bush-{hosting}");
        Assert.InRange(Vector3.Distance(Here.Hero.Transform.Position, bush.Transform.Position), 0, 2);
    }
}
