/*
 * Runs networked matches with several clients and checks where the inputs of hero 0 are shown and
 * which ones the server takes. An InputViewLog added to hero 0 inside a client's world collects
 * what is shown there, as words in call order, and has to be attached before the input is made.
 * Code inside Client.Do or Get runs in that client's world, while Here outside them speaks for the
 * server.
 */
using System.Reflection;

namespace Quorvane.Simulation.Tests.Input;

public sealed class InputRelayTests
{
    [Fact]
    public void StickersAreRelayedAtMostEverySixTicksAndTeamStickersAndPingsStayInTheTeam()
    {
        var options = new MatchOptions { Heroes = ["adc", "adc", "adc", "adc"], Mode = MatchType.Duo };
        using var match = NetworkedMatch.Running(Hosting.Dedicated, options);
        var team = PlayersCollection.TeamOf(Here.HeroOf(0));
        // True holds the one teammate of hero 0 and false the two opponents; the teams are looked
        // up, not assumed from the join order.
        var others = Enumerable.Range(1, 3).ToLookup(i => PlayersCollection.TeamOf(Here.HeroOf(i)) == team);
        var (teammate, enemy) = (match.Clients[others[true].Single()], match.Clients[others[false].First()]);
        foreach (var client in match.Clients)
            client.Do(InputViewLog.Attach);

        // Three frames make one tick, so the stickers go out at ticks 0, 5 and 6. The second is
        // too early to be relayed, and the third passes because a dropped sticker does not restart
        // the six-tick wait.
        foreach (var (sticker, ticksToNext) in new[] { ("first", 5), ("hasty", 1), ("team_ok", 6) })
        {
            match.Client.Do(() => Here.Input.StickerInput(sticker));
            match.Frames(3 * ticksToNext);
        }

        Assert.Equal("first hasty team_ok", match.Client.Get(InputViewLog.Read));
        Assert.Equal("first team_ok", teammate.Get(InputViewLog.Read));
        Assert.Equal("first", enemy.Get(InputViewLog.Read));

        foreach (var x in new[] { 1, 2 })
        {
            var ray = new Ray(new Vector3(x, 20, 0), Vector3.Down);
            match.Client.Do(() => Here.Holders.MainPlayerHolder.TeamInputHolder.WorldRayInput(ray));
            match.Run(0.5);
        }

        // The second ping replaced the first, so only the marker at x = 2 is left.
        Assert.Equal([2f], match.Client.Get(MarkerXs));
        Assert.Equal([2f], teammate.Get(MarkerXs));
        Assert.Empty(enemy.Get(MarkerXs));
        match.Run(3);
        Assert.Empty(teammate.Get(MarkerXs));

        static float[] MarkerXs() => [.. World.FindAll<TeamNotificationController>().Select(marker => marker.Transform.Position.X)];
    }

    [Fact]
    public void ThePingChannelCarriesNothingButPings()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        match.Client.Do(() =>
        {
            InputViewLog.Attach();
            // Sending through the command field skips StickerInput, which shows the sticker
            // locally, so a word in the log could only have come back through the server.
            var command = typeof(TeamInputController).GetField("_cmdSendInput", BindingFlags.Instance | BindingFlags.NonPublic)!;
            var forged = new StickerGameInput("smuggled", 100).GetInputRawData();
            ((RemoteCall<byte[]?>)command.GetValue(Here.Hero.Require<TeamInputController>())!).Send(forged);
        });
        match.Run(0.5);

        Assert.Equal("", match.Client.Get(InputViewLog.Read));
    }

    [Fact]
    public void AimingShowsOnlyForItsOwnerAndNotAgainInTheTickItStopped()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        foreach (var client in match.Clients)
            client.Do(InputViewLog.Attach);

        // These calls fall in one tick. After the stop a plain aim is dropped while a cancelling
        // one still shows, hence "aim hide cancel".
        match.Client.Do(() =>
        {
            Here.Input.AimInput(Vector2.Up, InventorySlotType.Special, isCancelling: false, canUse: true);
            Here.Input.AimInput(Vector2.Up, InventorySlotType.FirstWeapon, isCancelling: false, canUse: true);
            Here.Input.StopAimInput(InventorySlotType.Special);
            Here.Input.AimInput(Vector2.Up, InventorySlotType.Special, isCancelling: false, canUse: true);
            Here.Input.AimInput(Vector2.Up, InventorySlotType.Special, isCancelling: true, canUse: true);
        });
        match.Run(0.5);

        Assert.Equal("aim hide cancel", match.Client.Get(InputViewLog.Read));
        Assert.Equal("", match.Clients[1].Get(InputViewLog.Read));
    }

    [Theory]
    [InlineData((short)0)]
    [InlineData(GameInputController.InvalidInputId)]
    public void AValidatedInputTakesEffectOnlyOnceTheServerHasNamedItsTick(short nextInputId)
    {
        using var match = Proving.Match(Hosting.Dedicated, link: new LinkConditions(75, 0, 0));
        match.Client.Do(() =>
        {
            InputViewLog.Attach();

            // The id that a long match wraps onto is the one that asks for no validation.
            typeof(GameInputController).GetField("_inputsCount", BindingFlags.Instance | BindingFlags.NonPublic)!
                .SetValue(Here.Input.Behaviour, nextInputId);
            Here.Input.Behaviour!.AddInput(new StickerGameInput("late", 100), sendToServer: true, serverValidation: true);
        });
        // The delayed link keeps the server's answer out for this long; a word in the log by now
        // would mean the input was shown without waiting.
        match.Run(0.12);
        Assert.Equal("", match.Client.Get(InputViewLog.Read));

        match.Run(0.5);
        Assert.Equal("late", match.Client.Get(InputViewLog.Read));
    }

    [Fact]
    public void TheServerRefusesMovesFarFromItsTickAndAFloodOfInputs()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        var input = Proving.Hero.Require<GameInputController>();
        bool Offer(GameInput record) => input.ProcessServerInput(record, GameInputController.InvalidInputId);

        // The window is 15 ticks either way, ends included. int.MinValue probes the distance
        // calculation, as its absolute value does not fit in an int.
        int[] offsets = [-16, -15, 15, 16, int.MinValue];
        Assert.Equal([false, true, true, false, false], offsets.Select(offset => Offer(new MoveGameInput(Vector2.Up, Here.Tick + offset))));

        // Gives the accepted moves time to leave the queue, as those left in it would lower the
        // count below. The 1000 offers then run with no tick between them, so nothing drains.
        match.Run(0.2);
        var accepted = Enumerable.Range(0, 1000).Count(_ => Offer(new AimHideGameInput(short.MaxValue)));
        Assert.Equal(GameInputController.MaxQueuedInputs, accepted);
    }
}
