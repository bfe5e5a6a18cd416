/*
 * Copies the repository's content folder into a temporary one, plants one mistake in one file and
 * expects the content check to refuse it. The check runs against a TestWorld pointed at the copy,
 * so no match is started and the real content stays untouched. Each case pairs the text to spoil
 * with the start of the ContentException message, which names the file, the line and usually the
 * cause.
 */
namespace Quorvane.Simulation.Tests.Config;

public sealed class MatchContentCheckTests : IDisposable
{
    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("config/Leagues.yaml", "sceneName: SceneArenaFrost", "sceneName: SceneArenaNowhere",
        "config/Leagues.yaml:6: LeagueData: there is no scene named 'SceneArenaNowhere'")]
    [InlineData("heroes/HeroTank.yaml", "{ maxHealth: 2150 }", "{ maxHealth: 2150, bogus: 1 }",
        "heroes/HeroTank.yaml:2: HealthController has no 'bogus'")]
    [InlineData("heroes/HeroTank.yaml", "{ maxHealth: 2150 }", "{ maxHealth: 2150", "heroes/HeroTank.yaml:2: this '{' is never closed")]
    [InlineData("heroes/HeroTank.yaml", "\nGameInventoryController", "\n\t\nGameInventoryController", "heroes/HeroTank.yaml:4: ")]
    public void AMistakeInWhatAMatchNeedsIsFoundBeforeTheFirstMatch(string file, string text, string mistake, string message)
    {
        var source = Path.Combine(Repository.Root, "content");
        foreach (var path in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_content.Path, Path.GetRelativePath(source, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }

        var broken = Path.Combine(_content.Path, file);
        var original = File.ReadAllText(broken);
        // Fails here when the content has moved on and no longer holds the text; otherwise
        // ReplaceFirst would get -1 from IndexOf and throw on a negative length.
        Assert.Contains(text, original);
        File.WriteAllText(broken, ReplaceFirst(original, text, mistake));
        using var world = new TestWorld(options => options with { ContentDirectory = _content.Path, HasPresentation = false });

        var error = Assert.Throws<ContentException>(() => MatchFactory.CreateDefault().CheckContent(MatchType.Server.GetMatchTypeMode("duo-02")));

        // Only the start is compared, which lets the tab case pin file and line without fixing the
        // wording.
        Assert.StartsWith(message, error.Message);
    }

    private static string ReplaceFirst(string text, string old, string replacement)
    {
        var at = text.IndexOf(old, StringComparison.Ordinal);
        return string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + old.Length));
    }
}
