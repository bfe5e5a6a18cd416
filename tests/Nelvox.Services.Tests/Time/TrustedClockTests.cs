/*
 * Tests the game's trusted time, AppDateTime, which is the system clock plus a shift learnt from
 * an SNTP or web server. TestWorld supplies a clock and frames that the tests move by hand, _sntp
 * is a real UDP socket playing the time server, and _bootTime is what the device reports as its
 * start. Most tests call Launch, take the client's request and reply to it, then wait for
 * AppDateTime.Validated. The stored shift holds as long as the boot time stays the same, so tests
 * act out a reboot or a moved clock by changing _bootTime.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Nelvox.Bridge;
using Nelvox.Bridge.Desktop;
using Nelvox.Settings;

namespace Nelvox.Tests.Time;

public sealed class TrustedClockTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    /// <summary>
    /// SNTP stamps count seconds from this date.
    /// </summary>
    private static readonly DateTime FirstEra = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly TestWorld _world = new();
    /// <summary>
    /// Port 0 lets the system choose a free port, which Port then reads back.
    /// </summary>
    private readonly UdpClient _sntp = Listener(IPAddress.Loopback, 0);
    // A day that is not the month's number and an afternoon hour, so that each language writes it in its own way.
    private DateTime _bootTime = new(2024, 3, 4, 17, 6, 7, DateTimeKind.Utc);

    /// <summary>
    /// How far trusted time is from the system clock; zero when no shift is applied.
    /// </summary>
    private static TimeSpan Shift => AppDateTime.UtcNow - Clock.UtcNow;

    private int Port => ((IPEndPoint)_sntp.Client.LocalEndPoint!).Port;

    /// <summary>
    /// All entries lead to the same socket, so it does not matter which server the client picks.
    /// </summary>
    private TimeSettings SntpSource => new() { Servers = [.. Enumerable.Repeat("127.0.0.1", NtpClock.ServerCount)], Port = Port };

    public void Dispose()
    {
        // Some tests change the culture, which belongs to the thread and would otherwise leak into
        // the next test.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _world.Dispose();
        _sntp.Dispose();
    }

    [Fact]
    public void AServersShiftSurvivesAnOfflineRelaunchButNotAReboot()
    {
        Launch(SntpSource);
        Answer(_sntp, Clock.UtcNow + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);
        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);

        // An hour passes and nobody answers this time. The boot time is unchanged, so the stored
        // shift still applies.
        _world.Relaunch(Hour.TotalSeconds);
        Launch(SntpSource);
        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);
        var lastTrusted = AppDateTime.UtcNow;

        // A later boot time means a reboot, after which the system clock can no longer be checked
        // against the stored shift. Trusted time then stays at the last known value, although the
        // system clock is five hours on.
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
        // No Launch and no frame follow, so the assertions see what is answered before anything
        // has been initialised.
        _world.Relaunch(5 * Hour.TotalSeconds);

        Assert.Equal(TimeSpan.Zero, Shift);
        Assert.True(AppDateTime.Validated);
    }

    [Theory]
    [InlineData("a synchronised server's reply to our request", true)]
    [InlineData("a bare transmit time three days ahead", false)]
    [InlineData("a client's packet", false)]
    [InlineData("a server that says it is unsynchronised", false)]
    [InlineData("stratum 0", false)]
    [InlineData("stratum 16", false)]
    [InlineData("a reply to another request", false)]
    [InlineData("a time in 1970", false)]
    [InlineData("47 bytes", false)]
    public void OnlyASynchronisedServersReplyToOurOwnRequestIsBelieved(string reply, bool isBelieved)
    {
        // Each refused case below starts from a good reply and spoils it, so the accepted row
        // shows that the untouched packet passes. The half second in the time checks that the
        // fraction is read as well.
        var request = NtpReply.Request();
        var sent = new DateTime(2026, 3, 2, 12, 0, 0, 500, DateTimeKind.Utc);
        var packet = Reply(request, reply == "a bare transmit time three days ahead" ? sent.AddDays(3) : sent);
        switch (reply)
        {
            case "a bare transmit time three days ahead":
                // Clears all that comes before the transmit time, which leaves a time but no sign
                // of who answered or to what.
                packet.AsSpan(0, 40).Clear();
                break;
            case "a client's packet":
                packet[0] = 0x23;
                break;
            case "a server that says it is unsynchronised":
                // In bits this is 11 100 100: leap indicator 3, which means unsynchronised,
                // version 4, mode 4 for a server. A good reply has 0x24, the same with leap
                // indicator 0.
                packet[0] = 0xE4;
                break;
            case "stratum 0" or "stratum 16":
                // The last two characters are " 0" or "16"; byte.Parse accepts the leading space.
                packet[1] = byte.Parse(reply[^2..]);
                break;
            case "a reply to another request":
                // Bytes 24 to 31 must repeat the request's transmit stamp; this changes one bit of
                // the last of them.
                packet[31] ^= 1;
                break;
            case "a time in 1970":
                BinaryPrimitives.WriteUInt64BigEndian(packet.AsSpan(40), (ulong)(DateTime.UnixEpoch - FirstEra).TotalSeconds << 32);
                break;
            case "47 bytes":
                packet = packet[..47];
                break;
        }

        var refusal = NtpReply.Check(packet, request, out var time);

        // Check returns null for a good reply and otherwise the reason, which is shown if the
        // assertion fails.
        Assert.True(isBelieved == refusal is null, refusal);
        Assert.Equal(isBelieved ? sent : default, isBelieved ? time : default);
    }

    [Fact]
    public void AForgedReplyDoesNotHideTheTrueOneBehindIt()
    {
        using var impostor = Listener(IPAddress.Loopback, 0);
        Launch(SntpSource);
        var (request, client) = Receive(_sntp);

        // The first forgery repeats the request correctly but comes from another port; the second
        // comes from the right port but answers another request. Believing either would give a
        // shift of three or two hours instead of one.
        impostor.Send(Reply(request, Clock.UtcNow + 3 * Hour), client);
        _sntp.Send(Reply(NtpReply.Request(), Clock.UtcNow + 2 * Hour), client);
        _sntp.Send(Reply(request, Clock.UtcNow + Hour), client);
        _world.AwaitBackground(() => AppDateTime.Validated);

        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);
        Assert.Empty(_world.Warnings);
    }

    [Fact]
    public void ASilentServerIsGivenUpForTheNextAndTheWaitIsLoggedOnce()
    {
        // It needs the same port as _sntp, because one port setting serves all servers; only the
        // address differs.
        using var second = Listener(IPAddress.Parse("127.0.0.2"), Port);
        Launch(new TimeSettings { Servers = ["127.0.0.3", "127.0.0.1", "127.0.0.2", .. SntpSource.Servers[3..]], Port = Port });
        Receive(_sntp);

        // Half a second before the limit the client is still waiting; one more second takes it
        // half a second past the limit, and the next server is asked.
        _world.Run(NtpClock.ReplyTimeoutSeconds - 0.5);
        Assert.True(AppDateTime.Invalid);
        _world.Run(1);
        Answer(second, Clock.UtcNow + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);

        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);
        Assert.Equal([$"NTP server 127.0.0.1 did not answer within {NtpClock.ReplyTimeoutSeconds} s"], Reasons(_world.Warnings));
    }

    [Fact]
    public void WhenNoServerAnswersTheyAreAskedAgainAfterAPauseThatDoubles()
    {
        // This clock is not part of the running game, so the test moves the time and calls Step
        // itself.
        using var clock = new NtpClock(SntpSource.Servers, Port);
        clock.Sync();
        foreach (var pause in new[] { NtpClock.FirstPauseSeconds, 2 * NtpClock.FirstPauseSeconds })
        {
            // One full round: each request arrives, stays unanswered and times out, and Step moves
            // on.
            for (var server = 0; server < NtpClock.ServerCount; server++)
            {
                Receive(_sntp);
                _world.Time.Advance(NtpClock.ReplyTimeoutSeconds);
                clock.Step();
            }

            // One second before the end of the pause nothing may be asked; at its end a new round
            // starts. The second pass expects twice the pause.
            _world.Time.Advance(pause - 1);
            clock.Step();
            Assert.False(clock.IsAsking);
            _world.Time.Advance(1);
            clock.Step();
            Assert.True(clock.IsAsking);
        }

        Receive(_sntp);
        // Two full rounds have failed, yet the log holds one warning.
        Assert.Single(_world.Warnings);
    }

    [Fact]
    public void AHostWithoutAnIPv4AddressIsNoServer()
    {
        using var clock = new NtpClock(["::1"], Port);

        clock.Sync();

        // Looking up the address runs in the background, so the condition itself calls Step until
        // the result is in.
        _world.AwaitBackground(() =>
        {
            clock.Step();
            return Reasons(_world.Warnings).Contains("No NTP server found!");
        });
    }

    /// <summary>
    /// The stamp has 32 bits for seconds and wraps at 2036-02-07 06:28:16 UTC. The second and third
    /// rows lie half a second before and after that. The last one is 2^31 - 1 seconds into the new
    /// era, the highest count with the top bit clear, and must be read as 2104 and not as 1968.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T12:00:00.5")]
    [InlineData("2036-02-07T06:28:15.5")]
    [InlineData("2036-02-07T06:28:16.5")]
    [InlineData("2036-03-01T00:00:00")]
    [InlineData("2104-02-26T09:42:23")]
    public void AServersTimeIsReadInTheEraNearestToday(string sent)
    {
        // Both styles are needed to get a UTC time whatever the machine's time zone.
        var time = DateTime.Parse(sent, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        var request = NtpReply.Request();

        var refusal = NtpReply.Check(Reply(request, time), request, out var read);

        Assert.Null(refusal);
        Assert.Equal(time, read);
    }

    /// <summary>
    /// The device derives its boot time from the system clock, so moving that clock moves the boot
    /// time by as much, while time that really passes leaves it alone. Comparing the system clock
    /// with the monotonic one would not do: a sleep makes them differ without a move, and in two
    /// rows both are moved together.
    /// </summary>
    [Theory]
    [InlineData("moved a day ahead", 24 * 60, false, true)]
    [InlineData("moved a day back", -24 * 60, false, true)]
    [InlineData("moved a few minutes ahead", 3, false, true)]
    [InlineData("moved a day ahead with the process's monotonic clock", 24 * 60, true, true)]
    [InlineData("moved a day back with the process's monotonic clock", -24 * 60, true, true)]
    [InlineData("run on through a sleep of an hour", 60, false, false)]
    [InlineData("stalled for an hour", 60, true, false)]
    public void AClockMovedWhileTheGameRunsStandsStillUntilAServerAnswers(string change, int minutes, bool isMonotonicToo, bool isMoved)
    {
        Launch(SntpSource);
        Answer(_sntp, Clock.UtcNow + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);

        // Some minutes on, so that the time last saved is not the time of the move.
        _world.Run(4 * 60);
        var trusted = AppDateTime.UtcNow;

        var shift = TimeSpan.FromMinutes(minutes);
        // Advance carries both clocks along; setting UtcNow moves the system clock alone.
        if (isMonotonicToo)
            _world.Time.Advance(shift.TotalSeconds);
        else
            _world.Time.UtcNow += shift;

        if (isMoved)
            _bootTime += shift;

        _world.Frames(1);
        Assert.True(isMoved == AppDateTime.Invalid, change);
        if (!isMoved)
        {
            // Time really passed here, so trusted time has to follow by the same amount.
            Assert.Equal(trusted + shift, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));
            return;
        }

        Assert.Equal(trusted, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));
        // The true time did not jump, so the shift is taken out of the reply. After a move of a
        // day ahead the new shift is 1 - 24 = -23 hours, and trusted time goes on from where it
        // stood.
        Answer(_sntp, Clock.UtcNow - shift + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);
        Assert.Equal(trusted, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AClockMovedWhileTheGameIsMinimisedIsAskedAgainBeforeItComesBack()
    {
        Launch(SntpSource);
        Answer(_sntp, Clock.UtcNow + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);
        World.SetPaused(true);
        _world.Run(60);
        var trusted = AppDateTime.UtcNow;

        var shift = TimeSpan.FromDays(1);
        (_world.Time.UtcNow, _bootTime) = (_world.Time.UtcNow + shift, _bootTime + shift);
        // One frame while still minimised is enough to notice the move and ask again.
        _world.Frames(1);
        Assert.True(AppDateTime.Invalid);
        Assert.Equal(trusted, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));

        // Answered before the game comes back, so the player returns to a time that is already
        // validated.
        Answer(_sntp, Clock.UtcNow - shift + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);
        World.SetPaused(false);
        _world.Frames(1);
        Assert.True(AppDateTime.Validated);
        Assert.Equal(trusted, AppDateTime.UtcNow, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// A boot time stored as text depends on the language: 4 March 2024 is "3/4/2024" in en-US but
    /// "04.03.2024" in de-DE, and th-TH counts the year as 2567. It must be understood in whatever
    /// language the game now runs, and the rebooted rows check that a different boot time is still
    /// told apart.
    /// </summary>
    [Theory]
    [InlineData("", "de-DE", false)]
    [InlineData("en-US", "de-DE", false)]
    [InlineData("de-DE", "en-US", false)]
    [InlineData("ja-JP", "fr-FR", false)]
    [InlineData("ko-KR", "tr-TR", false)]
    [InlineData("th-TH", "", false)]
    [InlineData("de-DE", "de-DE", false)]
    [InlineData("fa-IR", "fa-IR", false)]
    [InlineData("fa-IR", "en-US", false)]
    [InlineData("prs-AF", "prs-AF", false)]
    [InlineData("prs-AF", "de-DE", false)]
    [InlineData("ar-SA", "ar-SA", false)]
    [InlineData("ar-SA", "th-TH", false)]
    [InlineData("en-US", "ar-SA", false)]
    [InlineData("ps-AF", "en-US", false)]
    [InlineData("ckb-IR", "de-DE", false)]
    [InlineData("uz-Arab-AF", "fa-IR", false)]
    [InlineData("th-TH", "he-IL", false)]
    [InlineData("he-IL", "ja-JP", false)]
    [InlineData("ja-JP-u-ca-japanese", "ar-SA", false)]
    [InlineData("ps-AF", "de-DE", true)]
    [InlineData("ar-SA", "ar-SA", true)]
    [InlineData("en-US", "de-DE", true)]
    [InlineData("de-DE", "de-DE", true)]
    public void AnEarlierBuildsBootTimeIsReadInAnyLanguage(string writtenIn, string readIn, bool isRebooted)
    {
        var stored = _bootTime - (isRebooted ? Hour : TimeSpan.Zero);
        Preferences.SetString("AppDateTimeBoot", stored.ToString("G", CultureInfo.GetCultureInfo(writtenIn)));
        Preferences.SetString("AppDateTimeServerOffset", "01:00:00");
        // Set after the text was written, so that writing and reading use different cultures.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(readIn);

        Launch(SntpSource);

        // No server replies in this test, so being validated can come only from the stored values.
        Assert.Equal(!isRebooted, AppDateTime.Validated);
        Assert.Equal(isRebooted ? TimeSpan.Zero : Hour, Shift);
    }

    [Fact]
    public void AValidationSurvivesAChangeOfLanguage()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        Launch(SntpSource);
        Answer(_sntp, Clock.UtcNow + Hour);
        _world.AwaitBackground(() => AppDateTime.Validated);

        _world.Relaunch(Hour.TotalSeconds);
        // Changed between the two launches, so what was stored under en-US is read under de-DE.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Launch(SntpSource);

        Assert.True(AppDateTime.Validated);
        Assert.Equal(Hour.TotalSeconds, Shift.TotalSeconds, 0.1);
    }

    /// <summary>
    /// The body is Unix time in seconds, and white space around it is accepted. The last row is the
    /// largest long: it parses as a number but lies far beyond what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData(" 1700000000\n", true)]
    [InlineData("soon", false)]
    [InlineData("9223372036854775807", false)]
    public void TheWebClockTakesOnlyATimeInRange(string body, bool isTaken)
    {
        using var server = new LoopbackHttpServer(200, body);
        var refusal = $"Core: error while getting remote clock: failed to parse text to date {body}";
        Launch(new TimeSettings { Url = server.Url });

        // Waits for either outcome, so a refused body ends the wait through its warning.
        _world.AwaitBackground(() => AppDateTime.Validated || _world.Warnings.Contains(refusal));

        Assert.Equal(isTaken, AppDateTime.UtcNow.ToEpoch() == 1_700_000_000);
    }

    /// <summary>
    /// The time limit makes a request that does not come fail the test after a minute instead of
    /// blocking it for ever.
    /// </summary>
    private static UdpClient Listener(IPAddress address, int port) =>
        new(new IPEndPoint(address, port)) { Client = { ReceiveTimeout = (int)TimeSpan.FromMinutes(1).TotalMilliseconds } };

    /// <summary>What a synchronised stratum-2 server answers to the request; its seconds wrap every 2^32.</summary>
    private static byte[] Reply(byte[] request, DateTime time)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (0x24, 2);
        // The request's transmit stamp, at byte 40, goes back as the origin stamp at byte 24; that
        // is how the client knows its own request.
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        var sinceEra = (ulong)(time - FirstEra).Ticks;
        // Turns ticks within the second into 1/2^32 parts: half a second is 5,000,000 ticks of
        // 10,000,000, which gives 2^31. The product stays below 2^56, so it fits a ulong.
        var fraction = sinceEra % TimeSpan.TicksPerSecond * (1UL << 32) / TimeSpan.TicksPerSecond;
        var stamp = (sinceEra / TimeSpan.TicksPerSecond << 32) | fraction;
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(32), stamp);
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), stamp);
        return reply;
    }

    private static (byte[] Request, IPEndPoint Client) Receive(UdpClient server)
    {
        IPEndPoint? client = null;
        var request = server.Receive(ref client);
        // Every request taken by a test is checked on the way: 48 bytes, version 4, client mode.
        Assert.Equal([48, 0x23], [request.Length, request[0]]);
        return (request, client);
    }

    private static void Answer(UdpClient server, DateTime time)
    {
        var (request, client) = Receive(server);
        server.Send(Reply(request, time), client);
    }

    /// <summary>
    /// Keeps the part before the first "; ", so tests compare the reason without the details after
    /// it.
    /// </summary>
    private static List<string> Reasons(IEnumerable<string> warnings) => [.. warnings.Select(line => line.Split("; ")[0])];

    private void Launch(TimeSettings time)
    {
        DeploymentSettings.Current = new DeploymentSettings { Time = time };
        // The boot time is passed as a function, so a later change of _bootTime is seen by the
        // running game without a new launch. Settings and library are both in place before
        // Initialize.
        PlatformBridge.Install(new DeviceLibrary(_ => null, () => _bootTime));
        AppDateTime.Initialize();
        _world.Frames(1);
    }
}
