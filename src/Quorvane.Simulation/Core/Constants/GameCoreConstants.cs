/*
 * Holds compile-time limits for the simulation loop, input handling, lag compensation and network
 * statistics. Values named in ticks turn into time through the tick rate in GameConstants.
 */
namespace Quorvane.Simulation.Core.Constants;

/// <summary>Tuning of the simulation loop and the netcode.</summary>
public static class GameCoreConstants
{
    public const int InputClientBufferTicks = 1;
    public const int MaxInputsPerPlayer = 5;
    public const int LerpTicksThreshold = 2;
    public const int ClockTicksThreshold = 1;
    public const int MinLerpTicks = 1;
    /// <summary>
    /// Seven ticks are 0.35 seconds at 20 ticks per second, well within the 80 ticks, or 4 seconds,
    /// of the storage limit below.
    /// </summary>
    public const int MaxLagCompensationTicks = 7;
    public const int MaxTimeMachineTicksStorage = 80;
    public const int MinValidationInputTick = 1;
    public const int MaxValidationInputTick = 4;

    public const int MaxSimulationsPerFrame = 3;
    /// <summary>
    /// Equals GameConstants.TicksPerSecond but is a separate literal, so changing one leaves the
    /// other as it was.
    /// </summary>
    public const int PhysicsSimulationsPerSecond = 20;
    public const uint FixedUpdateMaxPriority = 5;

    public const uint MinPlayersToGetMatchPlayersRoute = 10;
    public const float DelayBetweenGetMatchPlayersRoute = 3f;
    public const int MinTicksIntervalBroadcastInputs = 5;

    public const int NetworkingAvgInterval = 60;
    public const int NetworkingAvgProblemThreshold = 30;
    public const int NetworkingMaxRTT = 600;
    public const int NetworkingMaxPacketLossIn = 75;
    public const int NetworkingMaxDisconnectCounter = 600;
    public const int NetworkingMaxMovementSyncCounter = 60;
}
