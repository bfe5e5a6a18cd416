namespace Quorvane.Simulation.Tests.Movement;

public sealed class SimpleMovementTests
{
    private static Guid CartId => new("00000000-0000-0000-0000-00000000ca27");

    [Fact]
    public void AClientFollowsAServerMovedObjectAndRestsWhereItStops()
    {
        using var match = Proving.Match(Hosting.Dedicated, link: new LinkConditions(75, 0, 0));
        foreach (var client in match.Clients)
            client.Do(() => NetworkClient.RegisterSpawnHandler(CartId, (_, _) => NewCart(), cart => cart.Destroy()));

        var cart = NewCart();
        NetworkServer.Spawn(cart, CartId);
        match.Run(0.5);

        var drawn = new List<float>();
        for (var tick = 1; tick <= 40; tick++)
        {
            cart.Transform.Position = Vector3.Right * (0.1f * Math.Min(tick, 20));
            match.Frames(3);
            drawn.Add(match.Client.Get(() => World.Find<SimpleMovementController>()!.Transform.Position.X));
        }

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.11f));
        Assert.Equal(2, drawn[^1], 0.02f);
    }

    private static Entity NewCart()
    {
        var cart = new Entity("Cart");
        cart.Add<NetworkIdentity>();
        cart.Add<SimpleMovementController>();
        return cart;
    }
}
