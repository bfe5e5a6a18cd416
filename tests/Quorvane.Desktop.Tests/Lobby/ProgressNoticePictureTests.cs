/*
 * Posts two notices about saved progress and checks that the lobby shows them one after the other,
 * with readable text in both languages, and nothing once both are dismissed.
 */
using Quorvane.Desktop.Tests.Painting;

namespace Quorvane.Desktop.Tests.Lobby;

public sealed class ProgressNoticePictureTests
{
    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void WhatBecameOfTheProgressIsToldInTheLobbyOneNoticeAtATime(string language)
    {
        using var game = TestGame.At(OnboardingStep.Completed, new GameOptions { Language = language });
        var file = Path.Combine(World.DataDirectory, "ServerModel_Player.bin");
        ProgressNotices.Post(ProgressNotice.NotSaved(new IOException($"No space left on device : '{file}.tmp'", NoSpaceLeft)));
        ProgressNotices.Post(ProgressNotice.Restored([Path.Combine(World.DataDirectory, "ServerModel_PlayerHeroes.bin")]));

        // The names follow the order of posting, since Escape closes one notice and lets the next
        // appear.
        foreach (var picture in (string[])["not-saved", "restored"])
        {
            game.World.Run(0.7);
            UiSnapshot.Save($"lobby-progress-{picture}-{language}");
            Assert.Empty(TextAudit.Problems());
            Assert.DoesNotContain(game.World.VisibleTexts(), text => text.StartsWith("progress_") || text.Contains('{'));
            game.World.PressKey(Key.Escape);
        }

        game.World.Run(0.7);
        Assert.False(ReferencesSceneMetagame.PopupGenericMessage!.IsVisible());
    }

    /// <summary>
    /// The Linux error number for a full disk, passed to the exception as its HResult.
    /// </summary>
    private const int NoSpaceLeft = 28;
}
