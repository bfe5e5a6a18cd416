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
        var inView = World.FindAll<MinionRenderer>().Where(model => Shell.Presentation.IsInCameraView(model.Transform.Position, 0)).ToList();
        Assert.Contains(inView, model => model.IsEnemy);
        Assert.Contains(inView, model => !model.IsEnemy);
    }
}
