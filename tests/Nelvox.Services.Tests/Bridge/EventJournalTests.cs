/*
 * Checks that Append, meeting an obstacle at the journal's path, sets it aside as .damaged with a
 * single warning and records into a new journal.
 */
using Nelvox.Bridge.Desktop;

namespace Nelvox.Tests.Bridge;

public sealed class EventJournalTests
{
    [LinuxTheory]
    [MemberData(nameof(Obstacle.Special), MemberType = typeof(Obstacle))]
    public void WhatIsNoJournalIsSetAsideWithOneLineAndANewJournalBegunWithoutWaiting(string kind)
    {
        using var world = new TestWorld();
        var journal = new EventJournal("analytics");
        Obstacle.Put(journal.FilePath, kind);

        journal.Append("first");
        journal.Append("second");

        Assert.Contains(journal.FilePath, Assert.Single(world.Warnings));
        Assert.True(Path.Exists(journal.FilePath + ".damaged"));
        // The sum shows that two events were kept, not in which order.
        Assert.Equal(2, Journals.Events("analytics", "first").Count + Journals.Events("analytics", "second").Count);
    }
}
