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

        // Kept connected, so that every kind of forgery reaches the server; dropping a flood is shown elsewhere.
        NetworkServer.RefusalLimit = int.MaxValue;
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

        Assert.Empty(WorldHandle.Resident.Errors);
        Assert.InRange(WorldHandle.Resident.Warnings.Count(line => line.StartsWith("Refused input from connection 1")), 1, 2);
        Assert.InRange(Here.Tick - tick, Frames / 3 - 1, Frames / 3 + 1);
        Assert.Equal(position, victim.Transform.Position);
        Assert.True(float.IsFinite(Here.HeroOf(0).Transform.Position.Length));
        Assert.InRange(allocated / (Frames * PacketsPerFrame), 0, 16 * 1024);
        Assert.Equal(2, Here.All<PlayerController>().Count);

        match.Clients[1].Do(() => Here.Input.MoveInput(new Vector2(1, 0)));
        match.Run(0.5);
        Assert.NotEqual(position, victim.Transform.Position);
    }

    [Theory]
    [InlineData("unknown record")]
    [InlineData("undecodable command")]
    [InlineData("command for another's hero")]
    [InlineData("call on another's hero")]
    public void AClientThatKeepsSendingRefusedInputIsDroppedAfterAFewLines(string kind)
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated, new MatchOptions { Heroes = ["adc", "tank"] });
        Here.Calm();
        var victimId = Here.HeroOf(1).Require<NetworkIdentity>().NetId;

        for (var i = 0; i < 2 * NetworkServer.DefaultRefusalLimit && match.Client.Get(() => NetworkClient.IsConnected); i++)
        {
            match.Client.Do(() => PacketForger.SendRefused(kind, victimId));
            match.Frames(1);
        }

        match.Run(0.5);
        Assert.False(match.Client.Get(() => NetworkClient.IsConnected));
        Assert.Empty(WorldHandle.Resident.Errors);
        Assert.Equal(2, WorldHandle.Resident.Warnings.Count(line => line.Contains("connection 1 ")));
        Assert.True(match.Clients[1].Get(() => NetworkClient.IsConnected));
    }
}
