/*
 * Checks helpers for text, entity search, delayed actions, smoothing, time scale, events and door
 * indicators. Tests that need entities or a clock open a TestWorld for their own duration and move
 * its time by hand, so that nothing waits for real time. The order of calls within a test matters,
 * because later assertions build on what earlier steps left in the world.
 */
namespace Quorvane.Simulation.Tests.Util;

public sealed class HelperTests
{
    [Fact]
    public void NamesAreCleanedAndRecased()
    {
        Assert.Equal("max HP Value", "_maxHPValue".StringfyCamelCase());
        Assert.Equal("player_name", "PlayerName".SnakeCase());
        Assert.Equal("Ana", StringUtils.SanitizeDeviceName("Ana’s iPhone"));
        // The plain 1 and # must survive although keycap emojis are built on such characters; the
        // keycap 1 goes together with its digit.
        Assert.Equal("João 1#", "Jo👩🏽‍🚀ão🇧🇷 1#1️⃣❤️".WithoutEmojis());
        Assert.Equal("""{"a\"b": "1.5"}""", Utils.DictionaryToJson(new Dictionary<string, float> { ["a\"b"] = 1.5f }));
    }

    [Fact]
    public void ASearchForTheOnlyOneIgnoresTheInactiveAndRefusesASecond()
    {
        using var world = new TestWorld();
        var first = new Entity { Tag = "Lamp" }.Add<KeepRotation>();
        var second = first.Entity.Clone();
        // The clone carries the component and the tag, so both ways of searching find two
        // candidates.
        Assert.Throws<InvalidOperationException>(EngineUtil.FindOnlyOne<KeepRotation>);
        Assert.Throws<InvalidOperationException>(() => EngineUtil.FindOnlyOne<KeepRotation>("Lamp"));

        second.SetActive(false);
        Assert.Same(first, EngineUtil.FindOnlyOne<KeepRotation>());
        Assert.Same(first, EngineUtil.FindOnlyOne<KeepRotation>("Lamp"));
    }

    [Fact]
    public void ADelayedActionRunsAtOnceWithoutADelayOtherwiseWhenItIsDueAndAFailureStaysInIt()
    {
        using var world = new TestWorld();
        var calls = new List<string>();
        AsyncUtils.DelayAction(() => calls.Add("overdue"), -50);
        AsyncUtils.DelayAction(() => calls.Add("now"), 0);
        AsyncUtils.DelayAction(() => throw new InvalidOperationException("broken"), 40);
        AsyncUtils.DelayAction(() => calls.Add("later"), 100);
        AsyncUtils.DelayAction(null, 10);
        Assert.Equal(["overdue", "now"], calls);

        world.Run(0.05);
        // After 50 ms both the null action and the broken one were due, yet only the broken one
        // logs an error. Taking the errors here also clears them from the world.
        Assert.Equal((2, 1), (calls.Count, world.TakeErrors().Count));

        world.Run(0.1);
        Assert.Equal(["overdue", "now", "later"], calls);
    }

    [Fact]
    public void SmoothersGlideUpToTheirSnapDistanceAndJumpBeyondIt()
    {
        using var world = new TestWorld();
        var position = new Vector3Interpolator(Vector3.Zero, 10);
        position.UpdateValue(Vector3.Right * 9);
        Assert.InRange(position.CurrentValue.X, 0.1f, 2);
        // The value has moved 2 at most, so 20 is at least 18 away, beyond the snap distance of
        // 10.
        position.UpdateValue(Vector3.Right * 20);
        Assert.Equal(20, position.CurrentValue.X);

        // From 350 the shorter way to 10 leads upwards, through 360.
        var angle = new AngleInterpolator(350, 360);
        angle.UpdateValue(10);
        Assert.InRange(angle.CurrentValue, 350.1f, 360);
    }

    /// <summary>
    /// 22 goes by its last digit, but 113 falls under the exception for 11 to 13 in English. Ranks
    /// below 1 and the Portuguese row get the general suffix.
    /// </summary>
    [Theory]
    [InlineData(22, "en", "2")]
    [InlineData(113, "en", "n")]
    [InlineData(-1, "en", "n")]
    [InlineData(3, "pt-BR", "n")]
    public void RanksGetTheirSuffix(int rank, string language, string suffix) =>
        Assert.Equal("ordinary_number_suffix_" + suffix, Utils.OrdinaryNumberSuffixLocalizationKey(rank, language));

    [Fact]
    public void TheSlowestTimeScaleRequestWinsUntilItIsWithdrawn()
    {
        using var world = new TestWorld();
        TimeUtils.SetTimeScale("pause", 0.5f);
        TimeUtils.SetTimeScale("debug", 2);
        Assert.Equal(0.5f, Clock.TimeScale);

        // A request is withdrawn by setting it to 1. The request for 2 still stands, but the scale
        // returns to 1 and not to 2.
        TimeUtils.SetTimeScale("pause", 1);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void APublicationCallsTheHandlersItStartedWith()
    {
        using var world = new TestWorld();
        var (bus, heard) = (new Entity("bus").Add<ListenerGeneric>(), new List<string>());
        object? token = null;
        Action<string> listen = heard.Add;
        // The lambda reads the token when it runs, not when it is added, so it sees the value
        // assigned on the next line.
        bus.AddHandler<string>(_ => bus.RemoveHandler<string>(token));
        token = bus.AddHandler(listen);
        bus.AddHandler(listen);

        bus.Publish("first");
        bus.Publish("second");
        bus.Publish<object>("other type");

        // The second handler still hears "first" although it was removed during that publication.
        // Its twin with the same delegate has its own token and stays, so "second" is heard once;
        // removing the spent token again does no harm.
        Assert.Equal(["first", "first", "second"], heard);
    }

    /// <summary>
    /// From 1 with a limit of 0.4, a fall to 0.7 is eased while a fall to 0.5 is too large and
    /// jumps. A rise jumps unless the smoother is inverted.
    /// </summary>
    [Theory]
    [InlineData(false, 0.7f, false)]
    [InlineData(false, 0.5f, true)]
    [InlineData(false, 1.1f, true)]
    [InlineData(true, 1.1f, false)]
    public void AOneWaySmootherEasesOnlySmallStepsItsOwnWay(bool inverted, float target, bool jumps)
    {
        using var world = new TestWorld();
        world.Frames(2);
        var smoother = new PositiveFloatInterpolator(1, 0.4f, inverted);

        smoother.UpdateValue(target);
        Assert.Equal(jumps, smoother.CurrentValue == target);

        for (var frame = 0; frame < 30; frame++)
            smoother.UpdateValue(target);

        Assert.Equal(target, smoother.CurrentValue, 0.001f);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(270, true)]
    [InlineData(89.9f, false)]
    [InlineData(270.1f, false)]
    public void ADoorIndicatorStaysOnlyWhenItFacesTheCamera(float yaw, bool stays)
    {
        using var world = new TestWorld();
        var door = new Entity("door");
        var arrow = new Entity("arrow", door);
        door.Transform.EulerAngles = new Vector3(0, yaw, 0);
        door.Add<DoorIndicatorController>();

        world.Frames(1);

        // Both limits, 90 and 270, count as facing the camera. The arrow is gone in every row,
        // even where its door stays.
        Assert.Equal((stays, false), (door.IsAlive(), arrow.IsAlive()));
    }
}
