namespace Quorvane.Simulation.Tests.Net;

public sealed class HostileClientTests
{
    private const int Frames = 600;
    private const int PacketsPerFrame = 25;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void GarbageAndForgeriesNeitherStopTheServerNorMoveAnotherHero(int seed)
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, new MatchOptions { Heroes = ["adc", "tank"] });
        Here.Calm();
        match.Run(1);
        var victim = Here.HeroOf(1);
        var victimId = victim.Require<NetworkIdentity>().NetId;
        var position = victim.Transform.Position;
        var tick = Here.Tick;
        long allocated = 0;

        for (var frame = 0; frame < Frames; frame++)
        {
            var frameSeed = seed * Frames + frame;
            match.Client.Do(() => PacketForger.Flood(frameSeed, PacketsPerFrame, victimId));

            var before = GC.GetAllocatedBytesForCurrentThread();
            match.Server.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            foreach (var client in match.Clients)
                client.Frame();
        }

        Assert.All(WorldHandle.Resident.TakeErrors().Distinct(), error => Assert.True(IsRefusal(error), error));
        Assert.InRange(Here.Tick - tick, Frames / 3 - 1, Frames / 3 + 1);
        Assert.Equal(position, victim.Transform.Position);
        Assert.True(float.IsFinite(Here.HeroOf(0).Transform.Position.Length));
        Assert.InRange(allocated / (Frames * PacketsPerFrame), 0, 16 * 1024);
        Assert.Equal(2, Here.All<PlayerController>().Count);

        match.Clients[1].Do(() => Here.Input.MoveInput(new Vector2(1, 0)));
        match.Run(0.5);
        Assert.NotEqual(position, victim.Transform.Position);
    }

    private static bool IsRefusal(string error) => error.Contains("No input record has this type") || error.EndsWith("called on server.");
}
