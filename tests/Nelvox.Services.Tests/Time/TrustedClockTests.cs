using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;
using Nelvox.Settings;

namespace Nelvox.Tests.Time;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly TestWorld _world = new();
    private readonly UdpClient _sntp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private DateTime _bootTime = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static TimeSpan Shift => AppDateTime.UtcNow - Clock.UtcNow;

    private int Port => ((IPEndPoint)_sntp.Client.LocalEndPoint!).Port;

    private TimeSettings SntpSource => new() { Servers = [.. Enumerable.Repeat("127.0.0.1", NtpClock.ServerCount)], Port = Port };

    public void Dispose()
    {
        _world.Dispose();
        _sntp.Dispose();
    }

    [Fact]
    public void AServersShiftSurvivesAnOfflineRelaunchButNotAReboot()
    {
        Launch(SntpSource);
        Reply(Packet(Clock.UtcNow + Hour));
        _world.AwaitBackground(() => AppDateTime.Validated);
        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);

        _world.Relaunch(Hour.TotalSeconds);
        Launch(SntpSource);
        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);
        var lastTrusted = AppDateTime.UtcNow;

        _bootTime += Hour;
        _world.Relaunch(5 * Hour.TotalSeconds);
        Launch(SntpSource);
        _world.Run(5);
        Assert.True(AppDateTime.Invalid);
        Assert.Equal(lastTrusted, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void WithoutASourceTheSystemClockAnswersBeforeTheFirstFrameEvenAfterAReboot()
    {
        Launch(new TimeSettings());
        _bootTime += Hour;
        _world.Relaunch(5 * Hour.TotalSeconds);

        Assert.Equal(TimeSpan.Zero, Shift);
        Assert.True(AppDateTime.Validated);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(47)]
    [InlineData(48)]
    public async Task AShortOrTimelessReplyIsNoAnswer(int length)
    {
        using var clock = new NtpClock(["unused.invalid", "127.0.0.1"], Port);
        var exchange = clock.Sync();
        Reply(length < 48 ? Packet(Clock.UtcNow)[..length] : new byte[length]);

        await exchange;

        Assert.False(clock.Ready);
    }

    [Fact]
    public void AReplysFractionCountsInMilliseconds()
    {
        var packet = new byte[48];
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (3_900_000_000UL << 32) | 0x8000_0000);

        Assert.True(NtpClock.TryReadTransmitTime(packet, out var time));
        Assert.Equal(new DateTime(2023, 8, 2, 21, 20, 0, 500), time);
    }

    [Fact]
    public void AHostWithoutAnIPv4AddressIsNoServer()
    {
        using var clock = new NtpClock(["::1"], Port);

        clock.Sync();

        _world.AwaitBackground(() => _world.Warnings.Contains("No NTP server found!"));
    }

    [Theory]
    [InlineData(" 1700000000\n", true)]
    [InlineData("soon", false)]
    [InlineData("9223372036854775807", false)]
    public void TheWebClockTakesOnlyATimeInRange(string body, bool isTaken)
    {
        using var server = new LoopbackHttpServer(200, body);
        var refusal = $"Core: error while getting remote clock: failed to parse text to date {body}";
        Launch(new TimeSettings { Url = server.Url });

        _world.AwaitBackground(() => AppDateTime.Validated || _world.Warnings.Contains(refusal));

        Assert.Equal(isTaken, AppDateTime.UtcNow.ToEpoch() == 1_700_000_000);
    }

    private static byte[] Packet(DateTime time)
    {
        var packet = new byte[48];
        var seconds = (time - new DateTime(1900, 1, 1)).TotalSeconds;
        BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)(seconds * (1UL << 32)));
        return packet;
    }

    private void Launch(TimeSettings time)
    {
        DeploymentSettings.Current = new DeploymentSettings { Time = time };
        PlatformBridge.Install(new DeviceLibrary(_ => null, () => _bootTime));
        AppDateTime.Initialize();
        _world.Frames(1);
    }

    private void Reply(byte[] packet)
    {
        IPEndPoint? client = null;
        Assert.Equal([0x23, .. new byte[47]], _sntp.Receive(ref client));
        _sntp.Send(packet, client);
    }
}
