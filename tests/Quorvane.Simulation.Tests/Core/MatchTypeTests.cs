/*
 * Checks how a mode name turns into match flags, how flags and cluster choose a room, and which
 * match types count as local or may be closed.
 */
namespace Quorvane.Simulation.Tests.Core;

public sealed class MatchTypeTests
{
    /// <summary>
    /// Names are read without regard to case. DUO-02 yields Arena2 without the Duo flag, hence the
    /// plain dev room, and in solo-02-01 the final 01 decides the arena.
    /// </summary>
    [Theory]
    [InlineData("solo", MatchType.Server, "dev")]
    [InlineData("duo-01", MatchType.Server | MatchType.Duo | MatchType.Arena1, "dev-duo")]
    [InlineData("DUO-02", MatchType.Server | MatchType.Arena2, "dev")]
    [InlineData("solo-02-01", MatchType.Server | MatchType.Arena1, "dev")]
    public void AGameModeNamesItsFlagsAndRoom(string mode, MatchType flags, string room)
    {
        Assert.Equal(flags, MatchType.Server.GetMatchTypeMode(mode));
        Assert.Equal(room, flags.GetRoomType(ClusterType.SouthAmerica, retailBuild: false));
        Assert.StartsWith("prod", flags.GetRoomType(ClusterType.NorthAmerica, retailBuild: false));
    }

    /// <summary>
    /// A tutorial flag makes a match local even without the Local flag, and takes away the right to
    /// close it.
    /// </summary>
    [Theory]
    [InlineData(MatchType.None, false, false)]
    [InlineData(MatchType.Local | MatchType.Duo, true, true)]
    [InlineData(MatchType.Local | MatchType.Tutorial0_Onboarding, true, false)]
    [InlineData(MatchType.Tutorial2_2v2, true, false)]
    public void LessonsAreLocalButCannotBeLeft(MatchType type, bool local, bool closeable) =>
        Assert.Equal((local, closeable), (type.IsLocalMatch(), type.IsCloseableMatch()));
}
