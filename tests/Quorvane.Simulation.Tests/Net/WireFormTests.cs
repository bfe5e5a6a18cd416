/*
 * Pins the byte layout of network messages, synchronised records and profile blobs, so that a
 * change in a field's order, width or encoding fails here. Wire records go through AssertForm and
 * profiles through AssertBlob; both compare the encoding with the expected hex, then decode and
 * encode once more. Fixed-width numbers are little-endian, and a string follows a two-byte prefix
 * that holds its length plus one.
 */
namespace Quorvane.Simulation.Tests.Net;

public sealed class WireFormTests
{
    [Fact]
    public void MessagesHaveTheirExactBytes()
    {
        var request = new RequestMatchMessage
        {
            PlayerId = "p",
            PlayerName = "n",
            CharacterKey = "k",
            HeroLevel = 3,
            PlayerTrophies = 100,
            CharTrophies = 20,
            Ticket = "t",
        };
        AssertForm(request, "020070 02006E 02006B 03000000 64000000 14000000 020074");
        AssertForm(new GameMatchFinishedMsg(), "");
        AssertForm(new GameNetworkErrorMsg(), "0100");
        // Three letters give a prefix of 4, written 0400. A null string, as in the reports below,
        // has the prefix 0000 and no text.
        AssertForm(new ErrorStringMessage { Value = "abc" }, "0400616263");
        AssertForm(new ErrorMessage(0), "00");
        AssertForm(new GameNetworkPlayerReadyMsg(), "0100 0100 0100");
        // The id 258 is 0x0102 and takes four fixed bytes, 02010000, rather than the variable
        // width that ticks have in other records.
        AssertForm(new GameInputsMsg([new MoveGameInput(new Vector2(1, 0), 258)]), "01 7F 02010000");
    }

    [Fact]
    public void TheRefereesReportsHaveTheirExactBytes()
    {
        // A tick is zigzagged and then written with variable width. 200 becomes 400, which is over
        // the one-byte limit of 240, so it takes F1 followed by 400 - 240 = 160, or A0.
        AssertForm(new MatchStartTimeStruct { startMatchTick = 200, startTime = 1, roomRegion = "na" }, "F1A0 000000000000F03F 03006E61");
        AssertForm(new SomeoneGroundStruct { NetId = 7, NameTeam1 = "a", KillsTeam1 = 1, TowerKillsTeam2 = 2 }, "07 020061 0100 0000 0002");
        // The list's count is zigzagged and null counts as -1. Null is therefore 01, an empty list
        // 00 and a single winner 02, which lets the receiver tell null from empty.
        AssertForm(new MatchFinishedStruct(), "01");
        AssertForm(new MatchFinishedStruct { Winners = [] }, "00");
        AssertForm(new MatchFinishedStruct { Winners = [new() { WinnerNetId = 5, WinnerKills = 3 }] }, "02 05 06 00 0000 0000");
        // Signed numbers come in two forms here: TrophiesDelta is a fixed two-byte -2, FEFF, while
        // TeamSize 2 is zigzagged to 04.
        AssertForm(
            new MatchEndedStruct { RankPosition = 1, TrophiesDelta = -2, TeamSize = 2, KillsData = ["k"], HasMostKills = true },
            "01 00 00 FEFF 0000 0000 04 00 00 00 00 00 0000 02 02006B 00 00 00 00 01");
    }

    [Fact]
    public void TheScoreboardAndDeathReportsHaveTheirExactBytes()
    {
        AssertForm(
            new MatchInitialStruct { NameTeam1 = "a", KillsTeam1 = 1, TowerKillsTeam1 = 2, KillsTeam2 = 3, TowerKillsTeam2 = 4 },
            "020061 01 02 0000 03 04");

        var death = new SomeoneDiesStruct
        {
            AttackerId = 241,
            AttackerName = "a",
            AttackerChar = "b",
            AttackerWeapon = ChangeHealthOrigin.DamageProjectile,
            DeadId = 7,
            DeadName = "c",
            DeadChar = "d",
            TrophiesDelta = -2,
            PlayersCount = 3,
            StarsUnits = 4,
        };
        // Ids are unsigned and not zigzagged. 241 is the smallest that needs a second byte: F1,
        // then 241 - 240 = 01.
        AssertForm(death, "F101 020061 020062 64 07 020063 020064 FEFF 03 04");

        var detailed = new SomeoneDiesDetailedStruct
        {
            MyId = 1,
            OtherId = 2,
            OtherName = "a",
            OtherChar = "b",
            OtherWeapon = ChangeHealthOrigin.DamageProjectile,
            OtherLevel = 3,
            OtherTrophiesPlayer = 4,
            OtherTrophiesCharacter = 5,
            OtherItems = "c",
            OtherWeapons = "d",
            OtherIsBot = true,
            OtherHealth = 6,
            TrophiesDelta = -2,
            PlayersCount = 7,
            StarsUnits = 8,
            Kills = 9,
        };
        AssertForm(detailed, "01 02 020061 020062 64 0300 0400 0500 020063 020064 01 0600 00 FEFF 07 08 09");
    }

    [Fact]
    public void CombatsSynchronisedRecordsHaveTheirExactBytes()
    {
        // Zigzagging turns 3 into 06 and -1 into 01, so small negative numbers stay at one byte.
        // The final 5 is a fixed two-byte field instead.
        AssertForm(new ExperienceDropProperties(TeamType.Team2, 3, 200, -1, 5), "02 06 F1A0 01 0500");
        AssertForm(new StoreSkillEarnedData(2, 5), "0200 0A");
        AssertForm(new VisibilityActionTick(200, 20), "F1A0 28");

        // Starting from default leaves unnamed members at zero, which is where the middle 00 of
        // the flags 010001 comes from.
        var shot = default(ProjectileProperties) with
        {
            PlayerNetId = 1,
            TargetNetId = 2,
            AttackId = 3,
            SpawnTick = 4,
            TeamType = TeamType.Team2,
            ProjectileType = (ProjectileType)1,
            Damage = 5,
            ProjectileRadius = 0.5f,
            Speed = 2,
            MaxDistance = 4,
            Knockback = 8,
            Dir = new Vector2(0, 1),
            Origin = new Vector3(1, 2, 4),
            HasSlow = true,
            ShouldFollow = true,
            StunDurationMs = 10,
        };
        AssertForm(shot, "01 02 06 08 02 02 0500 0000003F 00000040 00008040 00000041 000000000000803F 0000803F0000004000008040 010001 14");
    }

    [Fact]
    public void AProfileThatWasNeverSetDiffersFromAnEmptyOne()
    {
        // A struct whose constructor never ran must stay distinct from one built with null, also
        // after decoding, because AssertForm encodes the decoded value again.
        AssertForm(default(ProfileDataStruct), "00");
        AssertForm(new ProfileDataStruct(null), "01");
    }

    [Fact]
    public void ProfilesUseFixedWidths()
    {
        var minion = new MinionProfile(1, 2, 3, TeamType.Team2, MinionType.Ranged, 1, 2, 0.5f, 30, 400);
        // Unlike the records above, profiles don't shrink small integers: 1 takes four bytes, and
        // the shorts 30 and 400 take two each.
        AssertBlob(minion, "01000000 02000000 03000000 02 02 0000803F 00000040 0000003F 1E00 9001", data => new MinionProfile(data));

        using var match = NetworkedMatch.Running(Hosting.Host);
        // One point past the first threshold should give level 1 with 1 point left over.
        var xp = GameCore.Config.ExperienceData.PlayerXpToLevelUp[0] + 1;
        var player = new PlayerProfile("n", "p", "k", 3, TeamType.Team2, 100, 20, 0);
        AssertBlob(player, "02006E 020070 02006B 03000000 02 06005465616D32 64000000 14000000 00000000", data => new PlayerProfile(data));

        player.SetTotalXp(xp);
        // The blob is taken after SetTotalXp, so the level and the remainder have to survive the
        // trip through bytes.
        var received = new PlayerProfile(player.GetProfileData());
        Assert.Equal((1, 1), (received.CharacterLevel, received.CurrentXp));
    }

    [Fact]
    public void NetworkDataWritesOnlyItsOccupiedMapsInOrder()
    {
        var data = new NetworkData();
        AssertSkill(data, "00");

        data.Set<short>(5000, NetworkDataType.Cooldown);
        data.Set<byte>(1, NetworkDataType.Category);
        // The first byte is a mask with one bit per value type that is present. Each map then
        // gives its count, keys and values: 0C marks the byte and short maps, and 5000 is 8813
        // under key 0E.
        AssertSkill(data, "0C 010001 010E8813");
        // Values are filed by type as well as key, so a cooldown stored as a short can't be found
        // as an int.
        Assert.False(data.Has<int>(NetworkDataType.Cooldown));

        data.Set(new List<float> { 1 }, NetworkDataType.Range);
        data.Set(1000, NetworkDataType.NextAvailableTick);
        data.Set(true, NetworkDataType.IsCancellable);
        // Maps follow the order of the mask bits, not of the Set calls: bool, byte, short, int,
        // then the float list, although the list was set before the int.
        AssertSkill(data, "9E 011501 010001 010E8813 010DE8030000 010A010000803F");
    }

    [Fact]
    public void NetworkDataRefusesRepeatedKeysShortBlobsAndForeignTypes()
    {
        // The mask announces the bool map, whose count of 2 is followed by key 15 twice. The
        // second must throw rather than overwrite the first.
        Assert.Throws<ArgumentException>(() => new NetworkData().Deserialize(new NetworkReader(Bytes("02 02 1501 1500"))));
        Assert.Throws<EndOfStreamException>(() => new SkillProfile(new ProfileDataStruct([])));
        Assert.Throws<KeyNotFoundException>(() => new NetworkData().Get<double>(NetworkDataType.Range));
    }

    /// <summary>
    /// Convert.FromHexString rejects spaces, so they are removed first.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static void AssertSkill(NetworkData data, string hex) =>
        AssertBlob(new SkillProfile(data), hex, blob => new SkillProfile(blob));

    private static void AssertBlob(BaseProfile profile, string hex, Func<ProfileDataStruct, BaseProfile> decode)
    {
        Assert.Equal(Bytes(hex), profile.GetProfileData().Data);
        Assert.Equal(Bytes(hex), decode(profile.GetProfileData()).GetProfileData().Data);
    }

    /// <summary>Decoding is right when it uses up the bytes and encodes to them again.</summary>
    private static void AssertForm<T>(T record, string hex)
        where T : IWireRecord<T>
    {
        var reader = new NetworkReader(Bytes(hex));
        // Both array elements are evaluated before the loop starts, so a decoder that throws does
        // so before the encoding is compared.
        foreach (var value in new[] { record, T.Read(reader) })
        {
            var writer = new NetworkWriter();
            value.Write(writer);
            Assert.Equal(Bytes(hex), writer.ToArray());
        }

        // Catches a reader that stops early, which comparing the encodings alone might miss.
        Assert.Equal(0, reader.Remaining);
    }
}
