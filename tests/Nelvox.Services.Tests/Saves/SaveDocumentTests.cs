/*
 * Saves sample documents to disk and loads them back, whole, damaged, masked with a key or plain.
 * Save adds ".bin" to SavePath, and a second save keeps the previous file as ".bin.bkp". Many
 * tests therefore save version 1 and then version 2: the version that Load returns tells whether
 * the main file or the backup was read. Other tests pin the stored bytes, the checksum and the
 * mask, so that existing saves stay readable.
 */
using System.Security.Cryptography;
using System.Text;
using Nelvox.Saves;

namespace Nelvox.Tests.Saves;

public sealed class SaveDocumentTests : IDisposable
{
    private static readonly byte[] SecretKey = [.. "a secret"u8];
    private static readonly DateTime Date = new(2031, 5, 6, 7, 8, 9, 10, DateTimeKind.Utc);

    private readonly TestWorld _world = new();

    private string SavePath => Path.Combine(_world.DataDirectory, "slot");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryKindOfValueComesBack(bool isMasked)
    {
        Assert.True(Sample(7).Save(SavePath, isMasked ? SecretKey : null));

        // A plain file loads with any key.
        var document = SaveDocument.Load(SavePath, SecretKey)!;

        var root = document.Root;
        // 1L << 52 does not fit in an int, so a long that was narrowed on the way would show here.
        Assert.Equal((7, "olá", true, 1L << 52), (document.Version, (string)root["text"], (bool)root["flag"], (long)root["long"]));
        // Reading as another type does not throw: -2.75 is cut to -2, a text read as a number
        // gives 0, and an absent key gives an empty string.
        Assert.Equal((-2.75f, -2, 0, ""), ((float)root["real"], (int)root["real"], (int)root["text"], (string)root["absent"]));
        Assert.Equal(new Vector3(1, 2, 3), SaveUtils.LoadVector3(root["vector"]));
        Assert.Equal(Date, SaveUtils.LoadDateTime(root["date"], default));
        // The span is minus one day, one hour, one minute, one second and one millisecond, so a
        // lost unit or sign would show.
        Assert.Equal(TimeSpan.FromMilliseconds(-90061001), SaveUtils.LoadTimeSpan(root["span"]));
        Assert.Equal(DayOfWeek.Friday, SaveUtils.LoadEnum<DayOfWeek>(root[DayOfWeek.Monday]));
        // Sample puts a null before the object in this list. Single passes because the null does
        // not come back, just as the null under "nothing" leaves no entry.
        Assert.Equal(5, (int)Assert.IsType<SaveObject>(Assert.Single((SaveArray)root["list"]!))["$-1"]);
        Assert.False(root.Has("nothing"));
        // Key names can be read in a plain file but not in a masked one.
        Assert.Equal(isMasked, !File.ReadAllText(SavePath + ".bin").Contains("vector"));
        Assert.Equal(root.ToBase64String(), SaveObject.FromBase64String(root.ToBase64String())!.ToBase64String());
        Assert.Equal(document.ToRawBytes(), new SaveDocumentAsset { Document = document }.Document.ToRawBytes());
    }

    [Fact]
    public void TheStoredBytesAreFixed()
    {
        using var frame = new MemoryStream();
        new SaveDocument(3).SaveToBinary(frame, null);
        // The second assignment to "a" replaces the value but keeps the first place, so "a" is
        // written before "b" and holds true. In the nested object the repeated key "a" is stored
        // as "$0", a reference to the first key written.
        var nested = new SaveObject { ["a"] = 1, ["b"] = new SaveObject { ["a"] = "x" }, ["a"] = true };

        Assert.Equal("50575A31" + "8AD8ADEB" + "00" + "0300000000000000", Convert.ToHexString(frame.ToArray()));
        Assert.Equal(
            "02000000" + "01610501" + "016201" + "01000000" + "022430" + "030178",
            Convert.ToHexString(Convert.FromBase64String(nested.ToBase64String())));
    }

    /// <summary>
    /// The first row is the usual check value of CRC-32. A null text counts as 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("123456789", 0xCBF43926)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x414FA339)]
    [InlineData(null, 0)]
    public void TheChecksumIsTheStandardCrc32(string? text, uint crc) => Assert.Equal(crc, SaveStream.GetCrc(text));

    [Theory]
    [InlineData("Key", "Plaintext", "BBF316E8D940AF0AD3")]
    [InlineData("Secret", "Attack at dawn", "459448701A190F4FA514250A38D4")]
    [InlineData("\u0001\u0002\u0003\u0004\u0005", "\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0", "B2396305F03DC027CCC3524A0A1118A8")]
    public void TheMaskIsStandardRc4AppliedInPlace(string key, string text, string masked)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        using var stream = new SaveStream(new MemoryStream(), Encoding.ASCII.GetBytes(key));

        // Split in two so that the key stream has to run on from one write to the next; restarting
        // it would garble everything after the fourth byte. The assertion reads the caller's own
        // array, because the mask is applied there. In the row of zero bytes the result is the
        // bare key stream.
        stream.Write(bytes, 0, 4);
        stream.Write(bytes, 4, bytes.Length - 4);

        Assert.Equal(masked, Convert.ToHexString(bytes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileCutOrFlippedAtAnyByteLoadsItsBackupAndNeverWrongData(bool isMasked)
    {
        const int FlagByte = 8;
        var key = isMasked ? SecretKey : null;
        Sample(1).Save(SavePath, key);
        // The second save turns version 1 into the backup, so loading 1 below means that the
        // damage was noticed.
        Sample(2).Save(SavePath, key);
        var sound = File.ReadAllBytes(SavePath + ".bin");

        // Cuts the file to each shorter length, from 0 up, then flips the lowest and the highest
        // bit of each byte in turn.
        for (var at = 0; at < sound.Length; at++)
        {
            AssertLoads(1, sound[..at]);
            foreach (var bit in new byte[] { 0x01, 0x80 })
            {
                // Any flag but 1 means "plain", so there the flip changes nothing.
                var isHarmless = at == FlagByte && bit != 1 && !isMasked;
                AssertLoads(isHarmless ? 2 : 1, [.. sound[..at], (byte)(sound[at] ^ bit), .. sound[(at + 1)..]]);
            }
        }

        // The main file still holds the last damage, so without a backup nothing is left to load,
        // and Load returns null and logs the error.
        File.Delete(SavePath + ".bin.bkp");
        Assert.Null(SaveDocument.Load(SavePath, key));
        _world.ExpectError("Error reading savegame: ");

        // Replaces just the main file, so it relies on Load leaving the backup as it is. Comparing
        // all raw bytes also catches a document with the right version but wrong content.
        void AssertLoads(int version, byte[] damaged)
        {
            File.WriteAllBytes(SavePath + ".bin", damaged);
            Assert.Equal(Sample(version).ToRawBytes(), SaveDocument.Load(SavePath, key)?.ToRawBytes());
        }
    }

    [Fact]
    public void AMissingFileOrKeyFallsBackToTheBackup()
    {
        Assert.Equal(Date, SaveDocument.GetCreationDateUtc(SavePath, Date));
        Sample(1).Save(SavePath);
        // The backup is now plain and the main file masked. Without the right key the main file
        // cannot be read, so version 1 comes back, as it does once the main file is deleted.
        Sample(2).Save(SavePath, SecretKey);

        Assert.Equal(1, SaveDocument.Load(SavePath)!.Version);
        Assert.Equal(1, SaveDocument.Load(SavePath, [.. "wrong key"u8])!.Version);
        File.Delete(SavePath + ".bin");
        Assert.Equal(1, SaveDocument.Load(SavePath, SecretKey)!.Version);
    }

    /// <summary>
    /// "$0" looks like a reference to an earlier key, so it could not be read back as a name. The
    /// last two rows use a harmless name and fail because of a key of 3 or 0 bytes; an empty key is
    /// not taken for "no key".
    /// </summary>
    [Theory]
    [InlineData("$0", 4)]
    [InlineData("$-2", 4)]
    [InlineData("fine", 3)]
    [InlineData("fine", 0)]
    public void ASaveThatCouldNotBeReadBackFailsAndKeepsTheOldFile(string entryKey, int keyBytes)
    {
        Sample(1).Save(SavePath);

        Assert.False(new SaveDocument(new SaveObject { [entryKey] = 1 }).Save(SavePath, SecretKey[..keyBytes]));

        _world.ExpectError("Error writing savegame: ");
        Assert.Equal(1, SaveDocument.Load(SavePath)!.Version);
        // One file means that the failed save neither made a backup nor left a partial file
        // behind.
        Assert.Single(Directory.GetFiles(_world.DataDirectory, "slot*"));
    }

    /// <summary>
    /// Each body starts with four bytes of version and four of entry count. The second row refers
    /// to an earlier key when none has been read, and the third claims entries that do not follow.
    /// Callers can count on FormatException for these.
    /// </summary>
    [Theory]
    [InlineData("00000000" + "01000000" + "016106")]
    [InlineData("00000000" + "01000000" + "0224300501")]
    [InlineData("00000000" + "FFFFFFFF")]
    public void AMalformedBodyIsAFormatError(string hex) =>
        Assert.Throws<FormatException>(() => SaveDocument.FromRawBytes(Convert.FromHexString(hex)));

    [Fact]
    public void AnEncipheredTextNeedsItsSecret()
    {
        var file = new SaveFile("note", _world.DataDirectory);
        file.Write("right", "olá, mundo");

        Assert.Equal("olá, mundo", file.Read("right"));
        Assert.Throws<CryptographicException>(() => file.Read("wrong"));
        file.Delete();
        Assert.False(file.Exists);
    }

    /// <summary>
    /// The version is also stored as an entry, so two samples differ in their body as well as in
    /// their header.
    /// </summary>
    private static SaveDocument Sample(int version) => new(version, new SaveObject
    {
        ["text"] = "olá",
        ["flag"] = true,
        ["long"] = 1L << 52,
        ["real"] = -2.75f,
        ["nothing"] = null,
        ["$-1"] = version,
        ["list"] = new SaveArray { null, new SaveObject { ["$-1"] = 5 } },
        ["vector"] = SaveUtils.SaveVector3(1, 2, 3),
        ["date"] = SaveUtils.SaveDateTime(Date),
        ["span"] = SaveUtils.SaveTimeSpan(TimeSpan.FromMilliseconds(-90061001)),
        [DayOfWeek.Monday] = SaveUtils.SaveEnum(DayOfWeek.Friday),
    });
}
