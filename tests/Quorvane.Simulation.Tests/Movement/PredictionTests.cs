namespace Quorvane.Simulation.Tests.Movement;

public sealed class PredictionTests
{
    private const float StepLength = 4.2f / GameConstants.TicksPerSecond;

    private static readonly LinkConditions PoorLink = new(75, 10, 5);

    [Fact]
    public void OnAPoorLinkTheOwnHeroAnswersAtOnceAndOthersSeeNoJumps()
    {
        using var match = Proving.Match(Hosting.Dedicated, link: PoorLink);
        var tick = match.Client.Get(() => Here.Tick);
        while (match.Client.Get(() => Here.Tick) == tick)
            match.Hold(Vector2.Right, 1);

        Assert.Equal(StepLength, match.Client.HeroPosition().X, 0.001f);
        Assert.Equal(0, match.Server.HeroPosition().X);

        var seen = match.Clients[1].HeroPosition();
        var steps = new List<float>();
        for (var frame = 0; frame < 1200; frame++)
        {
            match.Hold(frame / 30 % 2 == 0 ? Vector2.Right : -Vector2.Right, 1);
            var next = match.Clients[1].HeroPosition();
            if (next != seen)
                steps.Add(Vector3.Distance(seen, next));

            seen = next;
        }

        // Steps are one tick apart, and the view smooths over them; a resent input makes the server take a few at once.
        steps.Sort();
        Assert.InRange(steps[steps.Count * 9 / 10], 0, 1.1f * StepLength);
        Assert.InRange(steps[^1], 0, 5.1f * StepLength);
    }

    [Fact]
    public void OnAPoorLinkEveryStopEndsInAgreement()
    {
        using var match = Proving.Match(Hosting.Dedicated, link: PoorLink);
        var random = new Random(5);
        for (var walk = 0; walk < 25; walk++)
        {
            for (var leg = 0; leg < 3; leg++)
                match.Hold(DirectionAngle.Decode((byte)random.Next(256)), random.Next(5, 70));

            match.ReleaseAndSettle();
            match.AgreedPosition();
        }
    }

    [Fact]
    public void AMinuteAlongTheWallsOnACleanLinkLogsNoDesync()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        Vector2[] diagonals = [new(1, -0.6f), new(1, 0.6f), new(-1, 0.6f), new(-1, -0.6f)];
        for (var leg = 0; leg < 12; leg++)
            match.Hold(diagonals[leg % diagonals.Length], 300);

        match.ReleaseAndSettle();
        match.AgreedPosition();
        Assert.Equal(0, match.Client.Get(() => Here.Holders.MainPlayerHolder.MovementHolder.GetLastDesyncCount()));
    }

    [Fact]
    public void MinionsWalkOnARemoteClientToo()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated);
        match.RunUntil(() => match.Client.Get(() => Here.All<MinionController>().Count > 0));
        var (id, start) = match.Client.Get(() => Here.All<MinionController>().Select(m => (m.NetId, m.Transform.Position)).First());
        match.Run(1);

        var drawn = match.Client.Get(() => NetworkIdentity.Find(id)!.Transform.Position);
        Assert.True(Vector3.Distance(start, drawn) > 1);
        Assert.InRange(Vector3.Distance(drawn, match.Server.Get(() => NetworkIdentity.Find(id)!.Transform.Position)), 0, 1);
    }

    [Fact]
    public void ABurstOfMovesLongerThanTheRingsIsWalkedInFull()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        match.Client.Do(() => NetworkClient.Send(
            new GameInputsMsg([.. Enumerable.Range(-10, 20).Select(i => new MoveGameInput(Vector2.Down, Here.Tick + i))])));
        match.Run(1);

        Assert.Equal(20 * StepLength, Vector3.Distance(Proving.Start, match.Server.HeroPosition()), 0.01f);
    }

    [Fact]
    public void MovesAreStillAcceptedAfterTheClockSkippedTicks()
    {
        using var match = Proving.Match(Hosting.Host);
        match.Hold(Vector2.Down, 30);
        match.ReleaseAndSettle();
        var movement = Proving.Hero.Require<MovementController>();
        var loop = GameCore.Instance.GameLoop;

        // The ring of moved ticks has gone all the way round when the loop resumes.
        loop.Tick += 88;
        movement.FixedUpdateLoop();

        Assert.DoesNotContain(Enumerable.Range(loop.Tick - 15, 31), movement.HasMoved);
    }

    [Fact]
    public void ARemoteHeroIsDrawnBetweenSnapshotsAndTrustedOnlyAcrossConsecutiveOnes()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        var drawn = match.Clients[1].Get(() =>
        {
            var interpolation = Proving.Hero.Require<MovementEntityInterpolationController>();
            var start = Here.Tick + 10;
            foreach (var (tick, x) in new[] { (0, 0), (2, 4), (1, 99), (3, 5) })
                interpolation.OnServerStateChange(new PlayerState(new Vector3(x, 0, 0), start + tick, true));

            return Enumerable.Range(start + 1, 4)
                .Select(tick => (interpolation.GetServerState(tick).Position.X, interpolation.IsInterpolated))
                .ToList();
        });

        Assert.Equal([(2, false), (4, true), (5, true), (5, false)], drawn);
    }

    [Fact]
    public void AClientMeasuresTheShareOfSnapshotsItLoses()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        match.Run(10);
        Assert.Equal(0, match.Client.Get(Loss));

        match.Client.Do(() => Network.Conditions = new LinkConditions(0, 0, 30));
        match.Run(10);
        Assert.InRange(match.Client.Get(Loss), 15, 45);

        static int Loss() => GameCore.Instance.NetworkStatusManager.GetCurrentLoss();
    }

    [Fact]
    public void TheServerRemembersWhereAHeroStoodButRewindsOnlySoFar()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        match.Hold(Vector2.Down, 45);
        var history = Proving.Hero.Require<TimeMachineTransformController>();
        float StepsBack(int ticks, bool force) =>
            Vector3.Distance(history.GetPosition(Here.Tick, false), history.GetPosition(Here.Tick - 1 - ticks, force)) / StepLength;

        Assert.Equal(3, StepsBack(3, force: false), 0.01f);
        Assert.Equal(7, StepsBack(10, force: false), 0.01f);
        Assert.Equal(10, StepsBack(10, force: true), 0.01f);
    }
}
