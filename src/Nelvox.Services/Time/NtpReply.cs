using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Nelvox;

/// <summary>
/// The SNTP packet: a client's request and the checks a server's reply must pass before its time is believed. Anyone who
/// can send a datagram can answer, so a reply counts only when it echoes the request's random transmit time.
/// </summary>
public static class NtpReply
{
    public const int Length = 48;

    private const byte ClientRequest = 0x23; // No leap warning, version 4, client mode.
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;
    private const int MinStratum = 1;
    private const int MaxStratum = 15;
    private const int OriginateTimeOffset = 24;
    private const int TransmitTimeOffset = 40;
    private const int TimestampLength = 8;

    private const uint FirstEraMark = 0x8000_0000;

    private static readonly DateTime FirstEra = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime SecondEra = FirstEra.AddSeconds(1L << 32);

    /// <summary>Earlier than any build of this program, so no honest server's clock reads before it.</summary>
    private static readonly DateTime EarliestPlausible = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A request whose transmit time is random, so that only a reply to it can echo that.</summary>
    public static byte[] Request()
    {
        var request = new byte[Length];
        request[0] = ClientRequest;
        RandomNumberGenerator.Fill(request.AsSpan(TransmitTimeOffset, TimestampLength));
        return request;
    }

    /// <summary>Takes the server's transmit time from a reply to the request, or says why the reply is not believed.</summary>
    public static string? Check(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> request, out DateTime time)
    {
        time = default;
        if (reply.Length < Length)
            return $"{reply.Length} bytes, not {Length}";

        var (leap, mode, stratum) = (reply[0] >> 6, reply[0] & 0x7, reply[1]);
        if (mode != ServerMode)
            return $"mode {mode}, not a server's";

        if (leap == Unsynchronised || stratum is < MinStratum or > MaxStratum)
            return $"the server is not synchronised (leap indicator {leap}, stratum {stratum})";

        var echo = reply.Slice(OriginateTimeOffset, TimestampLength);
        if (!echo.SequenceEqual(request.Slice(TransmitTimeOffset, TimestampLength)))
            return "it answers no request of ours";

        if (!TryReadTransmitTime(reply, out time) || time < EarliestPlausible)
            return $"its time {time:O} is not plausible";

        return null;
    }

    /// <summary>
    /// Reads a reply's transmit time. A short reply, or one without a time, has none. The seconds wrap every 136 years, so
    /// they are read in the years 1968 to 2104: a count with its top bit set is of the era that began in 1900, any other of
    /// the era that began in February 2036.
    /// </summary>
    public static bool TryReadTransmitTime(ReadOnlySpan<byte> reply, out DateTime time)
    {
        time = default;
        if (reply.Length < Length)
            return false;

        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeOffset..]);
        var seconds = (uint)(timestamp >> 32);
        var milliseconds = ((timestamp & uint.MaxValue) * 1000) >> 32;
        var era = (seconds & FirstEraMark) != 0 ? FirstEra : SecondEra;
        time = era + TimeSpan.FromSeconds(seconds, (long)milliseconds);
        return timestamp != 0;
    }
}
