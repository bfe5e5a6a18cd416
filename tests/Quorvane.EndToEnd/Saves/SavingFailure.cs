namespace Quorvane.EndToEnd.Saves;

/// <summary>What the player reads when a save cannot be made, as a running game prints its screen's texts.</summary>
public static class SavingFailure
{
    // Each reading waits for some frames; the dialog is shown within the first few.
    private const int Readings = 100;

    /// <summary>Saves as a game put away does, and reads the screen until the dialog gives the reason; fails when it never does.</summary>
    public static async Task ExpectToldWhy(RunningProgram game, string reason)
    {
        game.Type("pause");
        var texts = "";
        for (var reading = 0; reading < Readings && !texts.Contains(reason, StringComparison.Ordinal); reading++)
        {
            game.Type("read");
            texts = await game.Expect("^texts: (.*)");
        }

        Assert.Contains(reason, texts);
    }
}
