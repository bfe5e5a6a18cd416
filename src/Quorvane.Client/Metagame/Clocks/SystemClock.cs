/*
 * Reads the framework's clock afresh on each call, without SafeClock's offset.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Clocks;

/// <summary>The device's clock.</summary>
public sealed class SystemClock : IClock
{
    public long Now() => Clock.UtcNow.ToEpoch();
}
