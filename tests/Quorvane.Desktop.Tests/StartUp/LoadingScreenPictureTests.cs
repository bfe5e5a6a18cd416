/*
 * Starts a fresh game in English and in Brazilian Portuguese, lets it run briefly, and checks that
 * the loading text appears in that language and that the text audit finds no problems.
 */
using Quorvane.Desktop.Tests.Painting;

namespace Quorvane.Desktop.Tests.StartUp;

public sealed class LoadingScreenPictureTests
{
    [Theory]
    [InlineData("en_US", "Loading...")]
    [InlineData("pt_BR", "Carregando...")]
    public void AFirstLaunchShowsTheLoadingScreen(string language, string text)
    {
        using var game = new TestGame(new GameOptions { Language = language });
        game.World.Run(0.9);

        UiSnapshot.Save($"loading-{language}");
        Assert.Contains(text, game.World.VisibleTexts());
        Assert.Empty(TextAudit.Problems());
    }
}
