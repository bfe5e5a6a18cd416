/*
 * Harms the stored progress between two launches, or makes saving fail within one, and checks what
 * is loaded, what the player is told and what is left on disk. Play builds known progress, and the
 * whileClosed callback of Relaunch is where files are altered, because it runs after the old world
 * has closed and before the new one starts. Describe and DescribeStored turn live documents and
 * stored bytes into the same JSON, so that two states can be compared as strings. Notices empties
 * a queue shared by the whole process, so each call sees only what was added since the last one.
 */
using System.Text.Json;

namespace Quorvane.Client.Tests.Metagame;

public sealed class ProgressFaultTests
{
    /// <summary>
    /// The live file of a document; its backup is the same path with ".bkp" added.
    /// </summary>
    private static string FileOf(string document) => Path.Combine(World.DataDirectory, document + ".bin");

    /// <summary>
    /// Document, damage and the title of the notice expected afterwards, where an empty title means
    /// that no notice may appear. "restored" needs a good backup to go back to, and "reset" is what
    /// remains when the backup is flipped too.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "ServerModel_PlayerHeroes", "cut", "progress_restored_title" },
        { "ServerModel_PlayerHeroes", "flip", "progress_restored_title" },
        { "MetaOnboarding", "flip", "progress_restored_title" },
        { "ServerModel_Player", "delete", "progress_restored_title" },
        { "MetaOnboarding", "flip both", "progress_reset_title" },
        { "ServerModel_PlayerChests", Obstacle.Folder, "progress_restored_title" },
        { "ServerModel_PlayerHeroes", Obstacle.LinkToPipe, "progress_restored_title" },
        { "MetaOnboarding", Obstacle.Device, "progress_restored_title" },
        { "ServerModel_PlayerChests", "delete both", "" },
    };

    /// <summary>
    /// The live file is harmed while its backup stays good, except in the two "both" rows, so the
    /// state after the relaunch must equal the state before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedDocumentBringsBackTheLastGoodSetAndThePlayerIsToldOnce(string document, string damage, string title)
    {
        using var session = new PlayerSession();
        Play(session);
        var before = Describe(session.Documents);

        session.Relaunch(whileClosed: () => Damage(FileOf(document), damage));

        // The damage is logged exactly once in all rows, including the one where both copies are
        // gone and the player hears nothing.
        Assert.Single(session.World.TakeErrors(), line => line.StartsWith(FileOf(document) + " is damaged: ", StringComparison.Ordinal));
        // With the file and its backup both missing there is nothing to tell of, so the notice
        // checks below do not apply.
        if (damage == "delete both")
        {
            Assert.Empty(Notices());
            return;
        }

        Assert.Equal(title, Notices().Single().TitleKey);
        // With both copies of MetaOnboarding flipped, only that document falls back to its
        // defaults: onboarding is no longer completed, while the heroes keep the 80 trophies of
        // two wins at 40 each.
        if (damage != "flip both")
            Assert.Equal(before, Describe(session.Documents));
        else
            Assert.Equal((80, false), (session.Heroes.PlayerTrophies, session.Documents.MetaOnboarding.IsOnboardingStep(OnboardingStep.Completed)));

        // A damaged entry is set aside under a ".damaged" name, but a deleted file leaves nothing
        // to set aside. File system entries are counted, not files, because the obstacle may be a
        // folder.
        Assert.Equal(damage == "delete" ? 0 : 1, Directory.GetFileSystemEntries(World.DataDirectory, "*.damaged").Length);
        // A second launch with no new damage must be silent, which shows that the first one
        // repaired the files and did not merely work around them.
        session.Relaunch();
        Assert.Empty(Notices());
        Assert.False(World.IsQuitRequested);
        Assert.False(Path.Exists(Path.Combine(World.DataDirectory, AtomicFileSet.JournalName)));
        Assert.Empty(Directory.GetFiles(World.DataDirectory, "*.damaged*.bkp"));
    }

    // Each damage is "document.bin cut", "document.bin.bkp delete" and so on; the files and the backups hold two sets.
    public static TheoryData<string[], string, string> KilledSetDamages => new()
    {
        { ["ServerModel_PlayerChests.bin cut", "ServerModel_Player.bin.bkp cut"], "progress_reset_title", "files" },
        { ["ServerModel_PlayerChests.bin cut", "ServerModel_PlayerHeroes.bin.bkp delete"], "progress_reset_title", "files" },
        { ["ServerModel_PlayerChests.bin flip", "ServerModel_PlayerChests.bin.bkp flip"], "progress_reset_title", "files" },
        { ["ServerModel_PlayerChests.bin cut"], "progress_restored_title", "backups" },
        { ["ServerModel_PlayerChests.bin big", "ServerModel_Player.bin pipe"], "progress_restored_title", "backups" },
        { ["ServerModel_PlayerHeroes.bin pipe", "MetaOnboarding.bin.bkp big"], "progress_reset_title", "files" },
    };

    /// <summary>
    /// The backups are used only when all of them are readable. With the chests cut and nothing
    /// else harmed, every document comes from the backups and the last match is lost. With the
    /// chests cut and the backup of ServerModel_Player cut as well, the files are kept and only the
    /// chests return to defaults. Sets are never mixed.
    /// </summary>
    [Theory]
    [MemberData(nameof(KilledSetDamages))]
    public void ARestoreTakesOneWholeSetAndWithoutOneResetsOnlyTheDamagedDocuments(string[] damages, string title, string set)
    {
        using var session = new PlayerSession();
        Play(session);
        // A third save is needed so that the files and the backups hold different progress.
        session.FinishMatch(false, 20);
        session.World.Frames(1);

        // What a kill leaves: the last save in the files, the one before it in the backups.
        var killed = Directory.GetFiles(World.DataDirectory, "*.bin*").ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        // Only live files count as damaged here. A harmed backup decides which set is taken, but
        // it is neither named in the notice nor set aside.
        var damaged = damages.Select(damage => damage.Split(' ')[0]).Where(name => name.EndsWith(".bin", StringComparison.Ordinal));
        // Worked out from the captured bytes before anything is harmed. Defaults are expected only
        // when the files are kept, since a restore from the backups replaces all the documents.
        var expected = DescribeStored(killed, set == "files" ? ".bin" : ".bin.bkp", reset: set == "files" ? damaged : []);
        // Guards the test itself: if both sets were equal, the comparison at the end could not
        // tell which one was loaded.
        Assert.NotEqual(DescribeStored(killed, ".bin", []), DescribeStored(killed, ".bin.bkp", []));

        session.Relaunch(whileClosed: () =>
        {
            // Puts the captured bytes back first, so that whatever closing the game wrote does not
            // change the two sets the expectation was built from.
            foreach (var (name, bytes) in killed)
                File.WriteAllBytes(Path.Combine(World.DataDirectory, name), bytes);
            // The first word is the file name, the second the damage done to it.
            foreach (var damage in damages)
                Damage(Path.Combine(World.DataDirectory, damage.Split(' ')[0]), damage.Split(' ')[1]);
        });
        session.World.TakeErrors();

        var notice = Notices().Single();
        Assert.Equal(title, notice.TitleKey);
        // Both sides are sorted, so the order of names in the notice does not matter.
        Assert.Equal(damaged.Order(), notice.Detail.Split(", ").Order());
        Assert.Equal(expected, Describe(session.Documents));
        Assert.Equal(damaged.Count(), Directory.GetFiles(World.DataDirectory, "*.damaged").Length);
    }

    /// <summary>
    /// An unreadable document differs from a damaged one: its content may still be good, so the
    /// game must quit and leave all files alone instead of restoring or resetting.
    /// </summary>
    [Fact]
    public void ADocumentThatCannotBeReadStopsTheGameAndNothingIsWritten()
    {
        using var session = new PlayerSession();
        Play(session);
        var heroes = FileOf("ServerModel_PlayerHeroes");
        // Kept so that the real document can come back later, as if the read error had passed.
        var kept = File.ReadAllBytes(heroes);
        string[] files = [];

        // Reading this link fails with an input/output error, even for the administrator, as a file of another user would.
        session.Relaunch(whileClosed: () =>
        {
            File.Delete(heroes);
            File.CreateSymbolicLink(heroes, "/proc/self/mem");
            // Taken once the link is in place, so the later comparison covers exactly what the
            // failing launch found.
            files = Listing();
        });
        session.World.ExpectError(heroes);
        // A finished match and a pause both give the game a reason to save after the failed read;
        // neither may reach the disk.
        session.FinishMatch(true, 40);
        World.SetPaused(true);

        Assert.Equal((true, 1), (World.IsQuitRequested, World.ExitCode));
        session.Relaunch(whileClosed: () =>
        {
            // Names and write times must both match, so even rewriting a file with the same
            // content would fail here.
            Assert.Equal(files, Listing());
            File.Delete(heroes);
            File.WriteAllBytes(heroes, kept);
        });
        // The 80 trophies from Play are back. The win after the failed read is not among them, or
        // the total would be 120.
        Assert.Equal(80, session.Heroes.PlayerTrophies);
    }

    /// <summary>
    /// The data folder is swapped for a plain file, so no path below it can be written until the
    /// folder is moved back.
    /// </summary>
    [Fact]
    public void ASaveThatFailsSavesNothingIsToldOnceAndIsRetriedUntilItWorks()
    {
        using var session = new PlayerSession();
        // Gives the folder a complete set at its starting values, which the failed saves must
        // leave as it is.
        session.Documents.SaveAllData();
        var kept = World.DataDirectory + ".away";
        Directory.Move(World.DataDirectory, kept);
        File.WriteAllText(World.DataDirectory, "a file where the data folder was");

        // Five wins at 40 trophies make 200 in memory, with a chance to save after each one.
        for (var match = 0; match < 5; match++)
        {
            session.FinishMatch(true, 40);
            session.World.Frames(1);
        }

        Assert.Contains(session.World.TakeErrors(), error => error.Contains("saved", StringComparison.Ordinal));
        // Five matches, yet a single notice: repeated failures are not told again.
        Assert.Equal("progress_reason_other", Notices().Single().ReasonKey);
        // The moved folder still holds the first save, 100 gold and no trophies.
        Assert.Equal((100, 0), (Stored<ServerModel_Player>(kept).Gold, Stored<ServerModel_PlayerHeroes>(kept).PlayerTrophies));

        File.Delete(World.DataDirectory);
        Directory.Move(kept, World.DataDirectory);
        // No further match is played, so only a retry that comes due with time can write the 200
        // trophies.
        session.World.Run(20);

        Assert.Equal(200, ServerModel_PlayerHeroes.Load().PlayerTrophies);
        Assert.Contains(session.World.Infos, line => line.Contains("saved again"));
    }

    /// <summary>
    /// A change that was committed but not flushed counts as saved and leaves only a warning. A
    /// plain IOException counts as a failed save, sets IsFailing and queues a notice.
    /// </summary>
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, true, "progress_not_saved_title")]
    public void OnlyASaveThatChangedNothingTellsThePlayerTheirProgressIsNotSaved(bool committed, bool failing, string? notice)
    {
        using var session = new PlayerSession();
        var flush = new IOException("Input/output error");

        // A committed change whose folder could not be flushed: its journal and drafts are whole, for the next save or start.
        var saved = PersistenceHandler.Report(() => throw (committed ? new UnfinishedChangeException("ServerModel_Player.bin", flush) : flush));

        Assert.Equal((!failing, failing), (saved, PersistenceHandler.IsFailing));
        Assert.Equal(notice, Notices().SingleOrDefault()?.TitleKey);
        Assert.Equal(committed, session.World.Warnings.Any(line => line.Contains("Input/output error", StringComparison.Ordinal)));
        session.World.TakeErrors();
    }

    public static TheoryData<string> DraftObstacles => [Obstacle.Pipe, Obstacle.Folder, Obstacle.LinkToPipe, "link to a full disk"];

    /// <summary>
    /// Something is already standing where the save writes its draft. Opening a pipe that has no
    /// reader could block for good, and writing through a link to /dev/full fails for lack of
    /// space, so the save must not write into what it finds there.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(DraftObstacles))]
    public void WhatStandsInADraftsPlaceNeverHoldsUpOrFailsASave(string kind)
    {
        using var session = new PlayerSession();
        session.Documents.SaveAllData();
        var draft = FileOf("ServerModel_Player") + AtomicFile.DraftSuffix;
        if (kind == "link to a full disk")
            File.CreateSymbolicLink(draft, "/dev/full");
        else
            Obstacle.Put(draft, kind);

        session.FinishMatch(true, 40);
        session.World.Frames(1);
        session.Relaunch();

        // The win reached the disk: these trophies were read by the relaunched game.
        Assert.Equal(40, session.Heroes.PlayerTrophies);
        Assert.Empty(session.World.TakeErrors());
        Assert.Empty(Notices());
    }

    /// <summary>
    /// Two wins with a frame after each, the lessons being finished in between. The result is 80
    /// trophies and completed onboarding, numbers the tests rely on.
    /// </summary>
    private static void Play(PlayerSession session)
    {
        session.FinishMatch(true, 40);
        session.World.Frames(1);
        session.Documents.MetaOnboarding.FinishLessons();
        session.FinishMatch(true, 40);
        session.World.Frames(1);
    }

    /// <summary>
    /// Expects an existing, readable file at the path, because the content is read before the
    /// damage is chosen.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case Obstacle.Folder or Obstacle.LinkToPipe or Obstacle.Device:
                Obstacle.Put(path, damage);
                break;
            case "pipe":
                NamedPipe.Make(path);
                break;
            case "big":
                // 3 GiB is 3,221,225,472 bytes, more than a single byte array can hold, so the
                // file cannot be read whole. Only the length is set; no content is written.
                using (var file = File.OpenWrite(path))
                    file.SetLength(3L << 30);
                break;
            case "cut":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "delete":
                File.Delete(path);
                break;
            case "delete both":
                File.Delete(path);
                File.Delete(path + ".bkp");
                break;
            default:
                // Serves "flip", "flip both" and any word not listed above. One bit of the middle
                // byte changes, for example 0x61 to 0x65, so the length stays right and only a
                // check of the content can notice. "flip both" writes the same changed bytes over
                // the backup.
                bytes[bytes.Length / 2] ^= 0x04;
                File.WriteAllBytes(path, bytes);
                if (damage == "flip both")
                    File.WriteAllBytes(path + ".bkp", bytes);
                break;
        }
    }

    /// <summary>
    /// Reads a document straight from a given folder, past the game's own loading, and so also
    /// works while the data folder is moved away. The file name is taken from the type's name.
    /// </summary>
    private static T Stored<T>(string folder)
        where T : PersistentData<T>, new()
    {
        var document = PersistentData<T>.CreateDefault();
        Assert.True(DocumentFormat.Decode(File.ReadAllBytes(Path.Combine(folder, typeof(T).Name + ".bin")), document));
        return document;
    }

    /// <summary>
    /// Taking a notice removes it, so a test that needs one twice must keep it.
    /// </summary>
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

    // The set that the stored files of one kind hold, as the game would read it, with some documents at their defaults.
    private static string DescribeStored(Dictionary<string, byte[]> files, string suffix, IEnumerable<string> reset)
    {
        // The order must be the same as in Describe, since the two results are compared as text.
        PersistentData[] documents =
        [
            ServerModel_Player.CreateDefault(), ServerModel_PlayerHeroes.CreateDefault(), ServerModel_PlayerChests.CreateDefault(),
            MetaOnboarding.CreateDefault(), StarterOfferData.CreateDefault(), SettingsPlayerData.CreateDefault(),
        ];
        // A document left out of decoding keeps the defaults it was created with, which is how a
        // reset one is expected to look.
        foreach (var document in documents.Where(document => !reset.Contains(document.DocumentName + ".bin")))
            Assert.True(DocumentFormat.Decode(files[document.DocumentName + suffix], document));

        // Serialized as objects so that each document is written by its actual type and not only
        // with the members of the base class.
        return JsonSerializer.Serialize<object[]>(documents);
    }

    private static string Describe(ManagerPersistence all) => JsonSerializer.Serialize<object[]>(
        [all.PlayerData, all.HeroData, all.ChestData, all.MetaOnboarding, all.OfferData, all.SettingsPlayerData]);
}
