/*
 * Checks the child lists of entities: moving children must allocate nothing once the lists have
 * grown, and a walk or a list handed out earlier must keep the children it began with. Each test
 * runs a frame before it measures or walks. Allocation is the difference between two readings for
 * the current thread, so whatever the test itself needs has to be allocated before the first
 * reading.
 */
namespace Quorvane.Engine.Tests.Objects;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MovingEntitiesBetweenParentsAllocatesNothingOnceTheirListsHaveGrown(bool parentsJustMovedAndSearched)
    {
        var pool = new Entity("pool");
        var user = new Entity("user");
        var items = Enumerable.Range(0, 8).Select(i => new Entity($"item {i}", pool)).ToArray();
        // Goes through the same moves once beforehand, so that both parents' lists have their full
        // room.
        ShuffleThrough(items, pool, user);
        _world.Frames();
        if (parentsJustMovedAndSearched)
        {
            // Moves both parents and searches them for a component that none of the entities has,
            // so the measured shuffle starts right after a move and a full search.
            foreach (var parent in new[] { pool, user })
            {
                parent.Transform.Position += Vector3.One;
                Assert.Null(parent.GetInChildren<Camera>(includeInactive: true));
            }
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        ShuffleThrough(items, pool, user);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Front and then back for each item in turn restores the order: [0, 1, 2] becomes [1, 2,
        // 0], [2, 0, 1] and [0, 1, 2].
        Assert.Equal(items.Select(item => item.Name), pool.Children.Select(child => child.Name));
        Assert.Empty(user.Children);
    }

    [Fact]
    public void AWalkAndAHandedOutListKeepTheChildrenAsTheyWereWhileCalleesMoveThem()
    {
        var parent = new Entity("parent");
        var elsewhere = new Entity("elsewhere");
        var (a, b, c) = (new Entity("a", parent), new Entity("b", parent), new Entity("c", parent));
        _world.Frames();
        var handedOut = parent.Children;

        List<string> walked = [];
        foreach (var child in parent.ChildSpan)
        {
            walked.Add(child.Name);
            // All changes come at the first step, so the walk still has b and c ahead when the
            // real list is already c, a, d.
            if (child == a)
            {
                b.SetParent(elsewhere);
                _ = new Entity("d", parent);
                c.SiblingIndex = 0;
            }
        }

        Assert.Equal(["a", "b", "c"], walked);
        Assert.Equal(["a", "b", "c"], handedOut.Select(child => child.Name));
        Assert.Equal(["c", "a", "d"], parent.Children.Select(child => child.Name));
        Assert.Equal([c, a], [parent.FindChild("c"), parent.FindChild("a")]);
        Assert.Equal(1, a.SiblingIndex);
        Assert.Same(b, elsewhere.FindChild("b"));
    }

    [Fact]
    public void AChildThatComesUnderAParentDuringAWalkOfItsChildrenIsLeftOutOfTheWalkAndCopiesNoList()
    {
        var (parent, pool) = (new Entity("parent"), new Entity("pool"));
        var a = new Entity("a", parent);
        _ = new Entity("b", parent);
        var model = new Entity("model", parent);
        // Joining and leaving once gives the parent's list room for a third child, so the later
        // return does not make it grow.
        model.SetParent(pool);
        _world.Frames();
        // Room for four names keeps this list from growing inside the measured part.
        var walked = new List<string>(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var child in parent.ChildSpan)
        {
            walked.Add(child.Name);
            // The model joins at the end and leaves a and b in their places, so the walk can go on
            // without a copy.
            if (child == a)
                model.SetParent(parent);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(["a", "b"], walked);
        Assert.Equal(["a", "b", "model"], parent.Children.Select(child => child.Name));
    }

    // Takes every item out in turn and puts it back, then brings each to the front and sends it to the back.
    private static void ShuffleThrough(Entity[] items, Entity pool, Entity user)
    {
        foreach (var item in items)
            item.SetParent(user);

        foreach (var item in items)
            item.SetParent(pool);

        foreach (var item in items)
        {
            item.SiblingIndex = 0;
            // The last index is one less than the length, so this also relies on an index past the
            // end meaning the last place.
            item.SiblingIndex = items.Length;
        }
    }
}
