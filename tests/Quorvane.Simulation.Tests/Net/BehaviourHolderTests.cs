namespace Quorvane.Simulation.Tests.Net;

public sealed class BehaviourHolderTests
{
    [Fact]
    public void OnlyTheStartOfTheComponentBoundLastCounts()
    {
        using var match = NetworkedMatch.Running(Hosting.Host);
        var (first, second) = (CreateComponent(), CreateComponent());
        var holder = new NetworkBehaviourHolder<PlayerLatencyController>();
        var events = new List<string>();
        holder.AddSetHandler(() => events.Add("set"));
        holder.AddStartHandler(() => events.Add("start"));

        holder.Behaviour = first;
        holder.Behaviour = second;
        holder.Behaviour = second;
        NetworkServer.Spawn(first.Entity);
        match.Frames(1);
        Assert.False(holder.IsStarted);

        NetworkServer.Spawn(second.Entity);
        holder.AddStartHandler(() => events.Add("late"));
        holder.Behaviour = null;

        Assert.Equal(["set", "set", "start", "late", "set"], events);
        Assert.True(holder.IsNull);
    }

    private static PlayerLatencyController CreateComponent()
    {
        var entity = new Entity("Held");
        entity.Add<NetworkIdentity>();
        return entity.Add<PlayerLatencyController>();
    }
}
