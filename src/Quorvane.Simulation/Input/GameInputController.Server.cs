/*
 * Server side of the input controller. Tick messages and single-input commands are decoded by the
 * system factory and meet in ProcessServerInput, which either refuses a record or gives it a tick
 * if the owner asked for one, relays it to observers and queues its system on the shared tick
 * processor. Relays are throttled per input type, execution is not.
 */
namespace Quorvane.Simulation.Input;

public sealed partial class GameInputController
{
    /// <summary>Several seconds of an honest player's inputs. Without a limit a flood would grow the queue for ever.</summary>
    public const int MaxQueuedInputs = 128;

    /// <summary>
    /// A type has no entry until its first relay, which is therefore let through.
    /// </summary>
    private readonly Dictionary<InputType, int> _lastBroadcastTick = [];

    /// <summary>Takes the owner's message of one tick. One undecodable record discards all of it.</summary>
    public void OnReceiveInputs(GameInputsMsg message)
    {
        if (!NetworkServer.Active)
            return;

        // Decoding finishes before the first record is processed, so an exception here leaves
        // nothing of the message queued.
        var records = _systemFactory.GetInputs(message.InputsByteArray);
        for (var i = 0; i < records.Count; i++)
            ProcessServerInput(records[i], InvalidInputId);
    }

    /// <summary>
    /// False means the record was not queued. Only a failed PreValidate is reported to the owner; a
    /// full queue drops the record silently.
    /// </summary>
    public bool ProcessServerInput(GameInput record, short inputId)
    {
        // A host has executed the record on its client path already.
        if (IsClient || TickProcessor.QueuedCount(NetId) >= MaxQueuedInputs)
            return false;

        var system = _systemFactory.CreateSystem(record, isLogic: true, isPosNotify: false, isPreNotify: false);
        if (!system.PreValidate(out var error))
        {
            if (ConnectionToClient != null)
                _targetError.SendTo(ConnectionToClient, record.GetInputRawData(), (short)error);

            return false;
        }

        // The owner holds its effect back until it learns the tick, so both sides run it at the
        // same one. At tick 500 with a latency of 6, if that lies within the limits, both execute
        // at 506.
        if (inputId != InvalidInputId)
        {
            int latency = _latencyController?.TicksLatency ?? 0;
            system.ExecutionTick =
                Tick + Math.Clamp(latency, GameCoreConstants.MinValidationInputTick, GameCoreConstants.MaxValidationInputTick);
            _rpcInputValidated.Send(inputId, system.ExecutionTick);
        }

        // The order matters: TryTakeBroadcastTurn records the tick, so it must not run for a
        // record that is not relayed.
        if (record.IsBroadcastable() && TryTakeBroadcastTurn(record.GetInputType()))
            Broadcast(record, system.ExecutionTick);

        TickProcessor.AddSystem(system);
        return true;
    }

    private bool TryTakeBroadcastTurn(InputType type)
    {
        // The gap must exceed the interval: after a relay at tick 100 with an interval of 3, tick
        // 103 is refused and 104 accepted.
        if (_lastBroadcastTick.TryGetValue(type, out var last) && Tick - last <= GameCoreConstants.MinTicksIntervalBroadcastInputs)
            return false;

        _lastBroadcastTick[type] = Tick;
        return true;
    }

    private void Broadcast(GameInput record, int executionTick)
    {
        var bytes = record.GetInputRawData();
        foreach (var observer in Identity.Observers)
        {
            // The sender is skipped because it has already handled the input locally.
            if (observer == ConnectionToClient || !observer.IsReady || IsWithheldFrom(observer, record))
                continue;

            // Zero means no set tick. A scheduled relay takes the reliable channel, the other an
            // unreliable one.
            if (executionTick != 0)
                _targetBroadcastSchedule.SendTo(observer, bytes, executionTick);
            else
                _targetBroadcast.SendTo(observer, bytes);
        }
    }

    /// <summary>
    /// Holds back only team-only stickers, and only from observers whose player has a
    /// PlayerController and is on another team; an observer without a player still gets them.
    /// </summary>
    private bool IsWithheldFrom(NetworkConnection observer, GameInput record) =>
        record is StickerGameInput sticker
        && sticker.OnlyForTeam()
        && observer.Player is { } player
        && player.Entity.Get<PlayerController>() != null
        && !GameCore.Instance.RefereeHolder.IsSameTeam(NetId, player.NetId, strongOnly: false);

    private void CmdInputReliable(byte[]? bytes) => ProcessServerInput(_systemFactory.GetInput(bytes), InvalidInputId);

    private void CmdInputUnreliable(byte[]? bytes) => ProcessServerInput(_systemFactory.GetInput(bytes), InvalidInputId);

    private void CmdInputForValidationReliable(byte[]? bytes, short inputId) => ProcessServerInput(_systemFactory.GetInput(bytes), inputId);

    private void CmdInputForValidationUnreliable(byte[]? bytes, short inputId) =>
        ProcessServerInput(_systemFactory.GetInput(bytes), inputId);

    private void CmdStartMatchNow()
    {
        if (ServerDefines.CheatsEnabled && !IsClient)
            GameCore.Referee?.StartImmediately();
    }
}
