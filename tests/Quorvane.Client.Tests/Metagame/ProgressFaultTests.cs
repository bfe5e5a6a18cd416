using System.Text.Json;

namespace Quorvane.Client.Tests.Metagame;

public sealed class ProgressFaultTests
{
    private static string FileOf(string document) => Path.Combine(World.DataDirectory, document + ".bin");

    public static TheoryData<string, string, string> Damages => new()
    {
        { "ServerModel_PlayerHeroes", "cut", "progress_restored_title" },
        { "ServerModel_PlayerHeroes", "flip", "progress_restored_title" },
        { "MetaOnboarding", "flip", "progress_restored_title" },
        { "ServerModel_Player", "delete", "progress_restored_title" },
        { "MetaOnboarding", "flip both", "progress_reset_title" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedDocumentBringsBackTheLastGoodSetAndThePlayerIsToldOnce(string document, string damage, string title)
    {
        using var session = new PlayerSession();
        Play(session);
        var before = Describe(session.Documents);

        session.Relaunch(whileClosed: () => Damage(FileOf(document), damage));
        session.World.TakeErrors();

        Assert.Equal(title, Notices().Single().TitleKey);
        if (damage != "flip both")
            Assert.Equal(before, Describe(session.Documents));
        else
            Assert.Equal((80, false), (session.Heroes.PlayerTrophies, session.Documents.MetaOnboarding.IsOnboardingStep(OnboardingStep.Completed)));

        Assert.Equal(damage == "delete" ? 0 : 1, Directory.GetFiles(World.DataDirectory, "*.damaged").Length);
        session.Relaunch();
        Assert.Empty(Notices());
        Assert.Empty(Directory.GetFiles(World.DataDirectory, "*.damaged*.bkp"));
    }

    [Fact]
    public void ADocumentThatCannotBeReadStopsTheGameAndNothingIsWritten()
    {
        using var session = new PlayerSession();
        Play(session);
        var heroes = FileOf("ServerModel_PlayerHeroes");
        var kept = File.ReadAllBytes(heroes);
        string[] files = [];

        // Reading this link fails with an input/output error, even for the administrator, as a file of another user would.
        session.Relaunch(whileClosed: () =>
        {
            File.Delete(heroes);
            File.CreateSymbolicLink(heroes, "/proc/self/mem");
            files = Listing();
        });
        session.World.ExpectError(heroes);
        session.FinishMatch(true, 40);
        World.SetPaused(true);

        Assert.Equal((true, 1), (World.IsQuitRequested, World.ExitCode));
        session.Relaunch(whileClosed: () =>
        {
            Assert.Equal(files, Listing());
            File.Delete(heroes);
            File.WriteAllBytes(heroes, kept);
        });
        Assert.Equal(80, session.Heroes.PlayerTrophies);
    }

    [Theory]
    [InlineData("folder", "progress_reason_denied")]
    [InlineData("/dev/full", "progress_reason_full")]
    public void ASaveThatFailsSavesNothingIsToldOnceAndIsRetriedUntilItWorks(string obstacle, string reason)
    {
        using var session = new PlayerSession();
        session.Documents.SaveAllData();
        var draft = FileOf("MetaOnboarding") + ".tmp";
        if (obstacle == "folder")
            Directory.CreateDirectory(draft);
        else
            File.CreateSymbolicLink(draft, obstacle);

        for (var match = 0; match < 5; match++)
        {
            session.FinishMatch(true, 40);
            session.World.Frames(1);
        }

        Assert.Contains(draft, Assert.Single(session.World.TakeErrors()));
        Assert.Equal(reason, Notices().Single().ReasonKey);
        Assert.Equal((100, 0), (ServerModel_Player.Load().Gold, ServerModel_PlayerHeroes.Load().PlayerTrophies));

        if (obstacle == "folder")
            Directory.Delete(draft);
        else
            File.Delete(draft);
        session.World.Run(20);

        Assert.Equal(200, ServerModel_PlayerHeroes.Load().PlayerTrophies);
        Assert.Contains(session.World.Infos, line => line.Contains("saved again"));
    }

    private static void Play(PlayerSession session)
    {
        session.FinishMatch(true, 40);
        session.World.Frames(1);
        session.Documents.MetaOnboarding.FinishLessons();
        session.FinishMatch(true, 40);
        session.World.Frames(1);
    }

    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "delete":
                File.Delete(path);
                break;
            default:
                bytes[bytes.Length / 2] ^= 0x04;
                File.WriteAllBytes(path, bytes);
                if (damage == "flip both")
                    File.WriteAllBytes(path + ".bkp", bytes);
                break;
        }
    }

    private static List<ProgressNotice> Notices()
    {
        List<ProgressNotice> notices = [];
        while (ProgressNotices.TryTake(out var notice))
            notices.Add(notice);

        return notices;
    }

    // The documents and whatever is beside them, with the times they were last written.
    private static string[] Listing() =>
        [.. Directory.GetFiles(World.DataDirectory, "*.bin*").Select(file => $"{Path.GetFileName(file)} {File.GetLastWriteTimeUtc(file):O}").Order()];

    private static string Describe(ManagerPersistence all) => JsonSerializer.Serialize<object[]>(
        [all.PlayerData, all.HeroData, all.ChestData, all.MetaOnboarding, all.OfferData, all.SettingsPlayerData]);
}
