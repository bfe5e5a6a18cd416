/*
 * Measures snapshot loss on the client, once per tick. The arrival handler sets a flag in a ring
 * indexed by tick, and MeasureLoss reads that flag only once the tick is PackPastTime old. Judged
 * ticks form a sliding window in which _validPacket counts the received ones, and the averaged
 * loss goes to the network status manager.
 */
namespace Quorvane.Simulation.Movement.Snapshots;

public sealed partial class MovementSyncController
{
    /// <summary>
    /// Must exceed twice PackPastTime in ticks, or a slot is cleared for a later tick before it is
    /// judged.
    /// </summary>
    private const int PackWindowSize = 400;

    /// <summary>Milliseconds after which a snapshot that has not arrived counts as lost.</summary>
    private const int PackPastTime = 1500;

    /// <summary>Milliseconds over which the loss is measured.</summary>
    private const int PackWindowTime = 2000;
    private const int WarmUpTicks = 100;
    private const int LossSamples = 50;

    private readonly AverageDataPool _lossAverage = new(LossSamples);
    private readonly Queue<(int Tick, bool Received)> _packetReceivedWindow = [];
    private readonly bool[] _packetReceived = new bool[PackWindowSize];
    private int _ticksSinceStarted;
    private int _validPacket;

    /// <summary>
    /// The second modulo keeps negative ticks in range: -1 gives slot 399.
    /// </summary>
    private static int PacketSlot(int tick) => (tick % PackWindowSize + PackWindowSize) % PackWindowSize;

    private void MeasureLoss()
    {
        var pastTicks = ToTicks(PackPastTime);
        var judgedTick = Tick - pastTicks;
        var oldestTick = judgedTick - ToTicks(PackWindowTime);
        // Clears the mark left one lap ago, before a snapshot for that tick is expected.
        _packetReceived[PacketSlot(Tick + pastTicks)] = false;
        if (++_ticksSinceStarted < WarmUpTicks || oldestTick <= 0)
            return;

        var received = _packetReceived[PacketSlot(judgedTick)];
        _packetReceivedWindow.Enqueue((judgedTick, received));
        if (received)
            _validPacket++;

        // The entry just added always stays, so the window is never empty.
        while (_packetReceivedWindow.Peek().Tick < oldestTick)
        {
            if (_packetReceivedWindow.Dequeue().Received)
                _validPacket--;
        }

        // Whole percent, rounded down: 3 received of 4 gives 25.
        _lossAverage.Add((int)((1f - (float)_validPacket / _packetReceivedWindow.Count) * 100f));
        GameCore.Instance.NetworkStatusManager.UpdateLoss(_lossAverage.GetAverage());
    }
}
