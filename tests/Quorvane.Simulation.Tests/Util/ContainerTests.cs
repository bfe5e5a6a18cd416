/*
 * Checks small containers, a scheduler and weighted picks against results worked out by hand or
 * kept by a plain list. Each test feeds a fixed sequence to instances of its own, so no state
 * passes between them. Random input comes from fixed seeds, so a failure repeats.
 */
namespace Quorvane.Simulation.Tests.Util;

public sealed class ContainerTests
{
    [Fact]
    public void ALockedListDefersChangesAndRemovalSwapsInTheLastElement()
    {
        var list = new FastUnorderedList<char>(0);
        foreach (var letter in "ABCD")
            list.Add(letter);

        list.Lock();
        list.Remove('B');
        list.Add('X');
        list.Remove('X');
        Assert.Equal("Length = 4\nA, B, C, D, ", list.ToString());

        list.Unlock();
        // D, the last element, fills the place of B. X came and went under the lock and leaves no
        // trace.
        Assert.Equal("Length = 3\nA, D, C, ", list.ToString());
    }

    [Fact]
    public void SampleWindowsKeepOnlyTheNewest()
    {
        var (top, average) = (new MaxDataPool(80), new AverageDataPool(2));
        foreach (var sample in Enumerable.Range(1, 80).Reverse().Prepend(999))
        {
            top.Add(sample);
            average.Add(sample + 1);
        }

        // The 81st sample pushes 999 out, so four of the remaining 80 lie above 76 and forty above
        // 40. The other pool ends with 3 and 2, whose mean is expected as 2.
        Assert.Equal((76, 40), (top.GetTop(0.05f), top.GetTop(0.5f)));
        Assert.Equal((2, 3), (average.GetAverage(), average.GetMaxValue()));
    }

    /// <summary>
    /// A period of 1000 spans 20 steps, so a step is worth 50. A delay of 2000 puts the first call
    /// at step 41, and 333 rounds up to 7 steps.
    /// </summary>
    [Theory]
    [InlineData(333, 2000, -1, new[] { 41, 48, 55 })]
    [InlineData(1000, 0, 2, new[] { 1, 21 })]
    [InlineData(50, 0, 0, new int[0])]
    public void AScheduleFiresOnItsSteps(int period, int delay, int repeats, int[] expected)
    {
        var (step, fired) = (0, new List<int>());
        var schedule = new ActionScheduler(period, () => fired.Add(step), delay, repeats);

        for (step = 1; step <= 60; step++)
            schedule.Step();

        Assert.Equal(expected, fired);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 3)]
    [InlineData(0, 0, 1)]
    public void WeightedPicksFollowTheirWeights(params int[] weights)
    {
        var counts = weights.RandomWithWeight([.. weights], 10000, new Random(1));

        // A weight of zero gets no tolerance: a single such pick fails.
        for (var i = 0; i < weights.Length; i++)
            Assert.Equal((double)weights[i] / weights.Sum(), counts[i] / 10000.0, weights[i] == 0 ? 0 : 0.02);
    }

    [Fact]
    public void AMultimapAgreesWithAPlainListThroughRandomEdits()
    {
        var (map, model, random) = (new Multimap<int, int>(), new List<(int Key, int Value)>(), new Random(7));
        for (var edit = 0; edit < 5000; edit++)
        {
            var (key, value) = (random.Next(200), random.Next(3));
            switch (random.Next(4))
            {
                case 0:
                    Assert.Equal(model.RemoveAll(pair => pair.Key == key) > 0, map.Remove(key));
                    break;
                case 1:
                    // The key may be absent; removing from it must then answer false, as the list
                    // does.
                    Assert.Equal(model.Remove((key, value)), map[key].Remove(value));
                    break;
                default:
                    model.Add((key, value));
                    map.Add(key, value);
                    break;
            }
        }

        // OrderBy is stable, so the values of a key must also keep their order of insertion.
        Assert.Equal(model.OrderBy(pair => pair.Key), map.SelectMany(entry => entry.Value.Select(value => (entry.Key, value))));
        Assert.Equal(model.DistinctBy(pair => pair.Key).Count(), map.Count);
        Assert.Throws<NotSupportedException>(map.Keys.Clear);
    }
}
