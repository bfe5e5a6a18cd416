/*
 * Checks TeamManager's membership rules and its binary record, which the Record helper writes
 * afresh in full for each comparison.
 */
namespace Quorvane.Simulation.Tests.Match;

public sealed class TeamManagerTests
{
    private readonly TeamManager _teams = new();

    [Fact]
    public void TheRecordIsWrittenByteForByte()
    {
        _teams.SetTeamSize(1);
        _teams.AddPlayer("Team1", 5, false);

        // The name is stored as 0600, one more than its five bytes, then 5465616D31; the 05 is the
        // player's id.
        Assert.Equal("01" + "0106005465616D3101" + "01010105" + "00", Convert.ToHexString(Record()));
    }

    [Fact]
    public void ASecondRegistrationChangesNothing()
    {
        _teams.AddPlayer("Team1", 5, false);
        // Clears the dirty mark left by the first registration, so IsDirty below speaks for the
        // repeats alone.
        _teams.Flush();
        var before = Record();

        _teams.AddPlayer(2, 5, false);
        _teams.AddPlayer(1, 5, true);
        _teams.AddPlayer("Team2", 5, false);

        Assert.Equal(before, Record());
        Assert.False(_teams.IsDirty);
    }

    [Fact]
    public void AnOverfullTeamStillMakesAReadableRecord()
    {
        for (uint id = 1; id <= 300; id++)
            _teams.AddPlayer(1, id, true);

        var (copy, reader) = (new TeamManager(), new NetworkReader(Record()));
        copy.ReadFull(reader);

        // Of 300 members the record keeps 255. A count that disagreed with the entries would leave
        // bytes unread.
        Assert.Equal(0, reader.Remaining);
        Assert.True(copy.IsWeak(255));
        Assert.False(copy.HasTeam(256));
    }

    [Fact]
    public void ATeamKeepsItsNameOnlyWhileItHasAStrongMember()
    {
        _teams.AddPlayer("Team1", 1, false);
        _teams.AddPlayer("Team2", 2, false);
        _teams.AddPlayer(1, 3, true);
        Assert.True(_teams.IsSameTeam(1, 3, strongOnly: false));
        Assert.False(_teams.IsSameTeam(1, 3, strongOnly: true));

        _teams.RemovePlayer(3);
        Assert.Equal(1, _teams.GetTeamId("Team1"));
        _teams.RemovePlayer(1);
        _teams.AddPlayer("Team1", 4, false);
        // Removing the last strong member frees the name but not the id, so Team1 comes back as 3,
        // not 1.
        Assert.Equal(3, _teams.GetTeamId("Team1"));
    }

    private byte[] Record()
    {
        var writer = new NetworkWriter();
        _teams.WriteFull(writer);
        return writer.ToArray();
    }
}
