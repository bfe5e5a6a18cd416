/*
 * Runs behaviour tree nodes whose leaves append their letter to one shared string, so that the
 * order of visits can be compared as text. Untimed nodes are run directly, while the cooldown and
 * the whole tree need game time, which TicksUntil supplies by running the duel's world and
 * counting the referee's ticks.
 */
namespace Quorvane.Simulation.Tests.Bots;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestMatch _match = TestMatch.Duel("adc", "adc");
    private string _visited = "";

    public void Dispose() => _match.Dispose();

    [Fact]
    public void EachNodeVisitsItsChildrenAndAnswersInItsOwnWay()
    {
        (Node Node, string Visited, bool Answer)[] cases =
        [
            (new ActionNode(() => _visited += "a"), "a", true),
            (new ConditionNode(() => false, Yes("a")), "", false),
            (new ConditionNode(() => true, No("a")), "a", true),
            (new ConditionNode(() => true), "", true),
            (new RandomNode(0, Yes("a")), "", false),
            (new RandomNode(1, No("a")), "a", true),
            (new RunAllNodes(No("a"), Yes("b"), No("c")), "abc", true),
            (new SelectorNode(No("a"), Yes("b"), Yes("c")), "ab", true),
            (new SelectorNode(No("a"), No("b")), "ab", false),
            (new SequenceNode(Yes("a"), No("b"), Yes("c")), "ab", false),
            (new SequenceNode(Yes("a"), Yes("b")), "ab", true),
            (new SucceederNode(No("a")), "a", true),
        ];

        Assert.All(cases, expected =>
        {
            _visited = "";
            // Tuple elements are evaluated from left to right, so Run has filled the string before
            // it is read.
            Assert.Equal((expected.Answer, expected.Visited), (expected.Node.Run(), _visited));
        });
    }

    [Fact]
    public void ACooldownLetsItsChildRunAboutOncePerPeriod()
    {
        var node = new CooldownNode(1, Yes("a"));

        Assert.InRange(TicksUntil(node.Run), 19, 24);
        Assert.InRange(TicksUntil(node.Run), 19, 26);
        // Exactly two letters show that the child was visited once per wait, although the node was
        // run on every check.
        Assert.Equal("aa", _visited);
    }

    [Fact]
    public void ATreeUpdatesAndThenRunsItsRootAtASteadyInterval()
    {
        var tree = new BehaviourTree(1, () => _visited += "u", Yes("r"));
        // Each check also runs the tree, so it may only be used as a polling condition.
        bool HasRun(string visited)
        {
            tree.Run();
            return _visited == visited;
        }

        var interval = TicksUntil(() => HasRun("ur"));

        Assert.InRange(interval, 17, 24);
        // The first interval may vary within its range, but the second must repeat it to the tick.
        Assert.Equal(interval, TicksUntil(() => HasRun("urur")));
    }

    private ConditionNode Yes(string name) => Leaf(name, true);

    private ConditionNode No(string name) => Leaf(name, false);

    private ConditionNode Leaf(string name, bool answer) => new(() =>
    {
        _visited += name;
        return answer;
    });

    private int TicksUntil(Func<bool> condition)
    {
        var start = _match.Referee.Tick;
        _match.World.RunUntil(condition);
        return _match.Referee.Tick - start;
    }
}
