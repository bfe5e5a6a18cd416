/*
 * Checks how the six documents reach the disk and come back: defaults on a first run, saving at
 * the end of a frame, and recovery from damaged, foreign or half-written files. Tests that need a
 * running game use a PlayerSession and its Relaunch, whose whileClosed callback changes files
 * between closing and the next start. The byte test calls DocumentFormat directly. Drafts carry
 * the ending .tmp, and a journal names the files of a save that was being put in place.
 */
using System.Text.Json;

namespace Quorvane.Client.Tests.Metagame;

public sealed class PersistenceTests
{
    /// <summary>
    /// Worked out on each read, so it follows the data directory in use at that moment.
    /// </summary>
    private static string PlayerFile => Path.Combine(World.DataDirectory, "ServerModel_Player.bin");

    [Theory]
    [InlineData("A", "adc")]
    [InlineData("B", "tank")]
    [InlineData("C", "shaman")]
    public void AFirstRunStartsWithGoldGemsAndTheGroupsHero(string group, string hero)
    {
        using var session = new PlayerSession(testGroup: group);

        Assert.Equal((100, 10, hero), (session.Player.Gold, session.Player.Gems, session.Heroes.SelectedHeroKey));
        Assert.Equal(1, Assert.Single(session.Heroes.Heroes).Value.Amount);
        Assert.Equal([true, true, true, true], session.Chests.MatchChests.Select(chest => chest.IsNull));
    }

    [Fact]
    public void ARelaunchRestoresAllSixDocumentsExactly()
    {
        using var session = new PlayerSession();
        session.FinishMatch(true, 40);
        session.FinishMatch(true, 40);
        session.OpenChest(0);
        session.Documents.MetaOnboarding.FinishLessons();
        session.Documents.SettingsPlayerData.MusicOn = false;
        session.Documents.SettingsPlayerData.GraphicsQuality = GraphicsQuality.High;
        session.Documents.OfferData.ResetTimestampSpecialOffer();
        // Taken as text, since it is compared after the relaunch.
        var before = Describe(session.Documents);

        session.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(before, Describe(session.Documents));
        Assert.Equal(6, Directory.GetFiles(World.DataDirectory, "*.bin").Length);
        Assert.Equal(GraphicsQuality.High, RenderQuality.QualityLevel);
    }

    [Fact]
    public void AnOperationIsSavedAtTheEndOfItsFrameWithTheFlagsSetAfterIt()
    {
        using var session = new PlayerSession();

        session.FinishMatch(true, 40);
        // Set after the match but before the frame ends, and still part of the same save.
        session.Documents.MetaOnboarding.MatchVictories = 1;
        Assert.False(File.Exists(PlayerFile));
        session.World.Frames(1);

        Assert.Equal((40, 1), (ServerModel_PlayerHeroes.Load().PlayerTrophies, MetaOnboarding.Load().MatchVictories));
    }

    [Fact]
    public void EveryCutOrFlippedByteIsNoticed()
    {
        var bytes = DocumentFormat.Encode(new ServerModel_Player { Id = "id", Gold = 1234 });
        // Tries each byte with one bit flipped, and each shorter length from empty up to one byte
        // missing.
        for (var i = 0; i < bytes.Length; i++)
        {
            var flipped = bytes.ToArray();
            flipped[i] ^= 0x10;
            Assert.False(Decodes(flipped), $"byte {i} flipped");
            Assert.False(Decodes(bytes[..i]), $"cut at {i}");
        }
    }

    [Fact]
    public void DamagedFilesAreReportedAndEachIsKept()
    {
        using var session = new PlayerSession();
        session.FinishMatch(true, 40);

        foreach (var garbage in (string[])["first", "second"])
        {
            session.Relaunch(whileClosed: () => File.WriteAllText(PlayerFile, garbage));
            session.World.ExpectError("ServerModel_Player.bin");
        }

        // Both damaged copies must survive, so the second may not overwrite the first. Gold is
        // back at its default of 100, while the 40 trophies come from the intact heroes document.
        Assert.Equal(["first", "second"], Directory.GetFiles(World.DataDirectory, "*.damaged*").Select(File.ReadAllText).Order());
        Assert.Equal((100, 40), (session.Player.Gold, session.Heroes.PlayerTrophies));
    }

    [Fact]
    public void AFieldTheFileLacksKeepsItsDefaultAndAnotherTypeGivesOnlyDefaults()
    {
        using var session = new PlayerSession();

        PersistenceHandler.SaveData(new Older.ServerModel_Player(), "ServerModel_Player");
        // Gold comes from the file; Gems is not in it and keeps its default of 10.
        Assert.Equal((7, 10), (ServerModel_Player.Load().Gold, ServerModel_Player.Load().Gems));

        PersistenceHandler.SaveData(new StarterOfferData(), "ServerModel_Player");
        Assert.Equal(100, ServerModel_Player.Load().Gold);
    }

    [Fact]
    public void ADraftLeftByAKilledProcessIsIgnoredAndThenReplaced()
    {
        using var session = new PlayerSession();
        session.Documents.PlayerData.Gold = 7;

        // The first twenty bytes of the real file make a cut draft. Without a journal it counts
        // for nothing, and the next save replaces it.
        session.Relaunch(whileClosed: () => File.WriteAllBytes(PlayerFile + ".tmp", File.ReadAllBytes(PlayerFile)[..20]));
        session.Documents.SaveAllData();

        Assert.Equal((7, 7), (session.Player.Gold, ServerModel_Player.Load().Gold));
        Assert.False(File.Exists(PlayerFile + ".tmp"));
    }

    [Fact]
    public void ASaveKilledWhilePuttingItsFilesInPlaceIsFinishedAtTheNextLaunch()
    {
        using var session = new PlayerSession();
        session.Documents.SaveAllData();
        var onboardingFile = Path.Combine(World.DataDirectory, "MetaOnboarding.bin");
        // Copies are changed, not the live documents, so the 3 and 5 can only come from the files
        // written while the game is closed.
        var player = Copy(session.Documents.PlayerData);
        var onboarding = Copy(session.Documents.MetaOnboarding);
        (player.Gems, onboarding.MatchVictories) = (3, 5);

        // The kill came after the first of the two drafts had been moved into place.
        session.Relaunch(whileClosed: () =>
        {
            File.WriteAllBytes(PlayerFile, DocumentFormat.Encode(player));
            File.WriteAllBytes(onboardingFile + ".tmp", DocumentFormat.Encode(onboarding));
            // The journal lists both files, which lets the launch move the remaining draft into
            // place, unlike the lone draft in the test above.
            File.WriteAllText(Path.Combine(World.DataDirectory, AtomicFileSet.JournalName), "ServerModel_Player.bin\nMetaOnboarding.bin");
        });

        Assert.Equal((3, 5), (session.Player.Gems, session.Documents.MetaOnboarding.MatchVictories));
        Assert.DoesNotContain(Directory.GetFiles(World.DataDirectory), file => file.EndsWith(".tmp") || file.EndsWith(".journal"));
    }

    /// <summary>
    /// Copies through the file format: Decode fills the object it is given and must return true.
    /// </summary>
    private static T Copy<T>(T document)
        where T : PersistentData<T>, new()
    {
        var copy = PersistentData<T>.CreateDefault();
        Assert.True(DocumentFormat.Decode(DocumentFormat.Encode(document), copy));
        return copy;
    }

    /// <summary>
    /// Damage may show as false or as InvalidDataException; any other exception still fails the
    /// test.
    /// </summary>
    private static bool Decodes(byte[] bytes)
    {
        try
        {
            return DocumentFormat.Decode(bytes, new ServerModel_Player());
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// As elements of an object[] the documents are serialized by their runtime types, so the
    /// properties of each concrete class are included.
    /// </summary>
    private static string Describe(ManagerPersistence all) => JsonSerializer.Serialize<object[]>(
        [all.PlayerData, all.HeroData, all.ChestData, all.MetaOnboarding, all.OfferData, all.SettingsPlayerData]);

    private static class Older
    {
        /// <summary>
        /// Has the simple name of the current class but other fields, so its file is read as a
        /// player document, while one saved from StarterOfferData gives only defaults.
        /// </summary>
        public sealed class ServerModel_Player
        {
            public int Gold { get; set; } = 7;

            public string[] Retired { get; set; } = ["gone"];
        }
    }
}
