namespace Quorvane.Simulation.Input;

/// <summary>
/// Carries a hero's inputs through a match: the owner executes each at once and sends it, the server executes it at its tick
/// and relays it, and the other clients only present it.
/// </summary>
public sealed partial class GameInputController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    public const short InvalidInputId = GameConstants.InvalidInputId;

    private const int MessageRingSize = 16;

    private readonly List<GameInput> _inputsBuffer = new(capacity: 10);
    private readonly Dictionary<short, GameInput> _inputForValidation = [];
    private readonly SimpleRingBuffer<GameInputsMsg> _inputsMsgPool = new(MessageRingSize);
    private readonly RemoteCall<byte[]?> _cmdInputReliable;
    private readonly RemoteCall<byte[]?> _cmdInputUnreliable;
    private readonly RemoteCall<byte[]?, short> _cmdInputForValidationReliable;
    private readonly RemoteCall<byte[]?, short> _cmdInputForValidationUnreliable;
    private readonly RemoteCall _cmdStartMatchNow;
    private readonly RemoteCall<short, int> _rpcInputValidated;
    private readonly RemoteCall<byte[]?, short> _targetError;
    private readonly RemoteCall<byte[]?> _targetBroadcast;
    private readonly RemoteCall<byte[]?, int> _targetBroadcastSchedule;
    private GameInputSystemFactory _systemFactory = null!;
    private PlayerLatencyController? _latencyController;
    private int _updateInputCounter;
    private short _inputsCount;

    public GameInputController()
    {
        _cmdInputReliable = Command(Wire.Blob, CmdInputReliable);
        _cmdInputUnreliable = Command(Wire.Blob, CmdInputUnreliable, NetworkChannel.Unreliable);
        _cmdInputForValidationReliable = Command(Wire.Blob, Wire.Int16, CmdInputForValidationReliable);
        _cmdInputForValidationUnreliable = Command(Wire.Blob, Wire.Int16, CmdInputForValidationUnreliable, NetworkChannel.Unreliable);
        _cmdStartMatchNow = Command(CmdStartMatchNow);
        _rpcInputValidated = ToAll(Wire.Int16, Wire.Int, RpcInputValidated);
        _targetError = ToOne(Wire.Blob, Wire.Int16, TargetError, NetworkChannel.UnreliableBatched);
        _targetBroadcast = ToOne(Wire.Blob, TargetBroadcast, NetworkChannel.UnreliableBatched);
        _targetBroadcastSchedule = ToOne(Wire.Blob, Wire.Int, TargetBroadcastSchedule, NetworkChannel.ReliableBatched);
    }

    /// <summary>The move that is offered again every tick while it is set.</summary>
    public MoveGameInput? MoveInputState { get; set; }

    /// <summary>Whether the latest offer of <see cref="MoveInputState"/> was accepted locally.</summary>
    public bool LastMoveValidated { get; set; }

    private static GameInputProcessor TickProcessor => GameCore.Instance.GameInputProcessor;

    public void FixedUpdateLoop()
    {
        if (!IsServer && !IsLocalPlayer)
            return;

        if (IsLocalPlayer && MoveInputState != null)
            LastMoveValidated = AddInputInBuffer(MoveInputState, sendToServer: true);

        if (++_updateInputCounter >= GameCoreConstants.InputClientBufferTicks)
            SendBufferedInputs();
    }

    /// <summary>Executes a record here and, when it is accepted, puts it into this tick's message.</summary>
    public bool AddInputInBuffer(GameInput record, bool sendToServer)
    {
        var accepted = ProcessInput(record, isLogic: true, isPosNotify: true, isPreNotify: true);
        if (accepted && sendToServer && IsClient)
            _inputsBuffer.Add(record);

        return accepted;
    }

    /// <summary>
    /// Executes a record here and, when it is accepted, sends it alone. With <paramref name="serverValidation"/> its effect
    /// waits for the tick that the server names.
    /// </summary>
    public bool AddInput(GameInput record, bool sendToServer, bool serverValidation)
    {
        var accepted = ProcessInput(record, isLogic: !serverValidation, isPosNotify: !serverValidation, isPreNotify: true);
        if (accepted && sendToServer && IsClient)
            SendAlone(record, serverValidation);

        return accepted;
    }

    public bool ProcessInput(GameInput record, bool isLogic, bool isPosNotify, bool isPreNotify)
    {
        if (IsClient && IsServer)
            return ProcessClientInput(record, isLogic: true, isPosNotify: true, isPreNotify: true);

        if (IsClient)
            return ProcessClientInput(record, isLogic, isPosNotify, isPreNotify);

        return IsServer && ProcessServerInput(record, InvalidInputId);
    }

    public bool ProcessClientInput(GameInput record, bool isLogic, bool isPosNotify, bool isPreNotify)
    {
        var system = _systemFactory.CreateSystem(record, isLogic, isPosNotify, isPreNotify);
        if (!system.PreValidate(out _))
            return false;

        var processor = system.RunOnClientExecutor ? GameCore.Instance.ClientInputProcessor : TickProcessor;
        processor.AddSystem(system);
        return true;
    }

    /// <summary>Presents another player's relayed input on this client's copy of its hero.</summary>
    public void OnReceiveBroadcast(GameInput record, int executionTick)
    {
        var system = _systemFactory.CreateSystem(record, isLogic: false, isPosNotify: true, isPreNotify: true);
        system.ExecutionTick = executionTick;
        TickProcessor.AddSystem(system);
    }

    /// <summary>Debug: asks a server with cheats enabled to skip the lobby's wait.</summary>
    public void StartMatchNow() => _cmdStartMatchNow.Send();

    protected override void AwakeCallback()
    {
        _systemFactory = new GameInputSystemFactory(Entity);
        _latencyController = Entity.Get<PlayerLatencyController>();
    }

    private static bool IsReliable(NetworkChannel channel) => channel switch
    {
        NetworkChannel.Reliable or NetworkChannel.ReliableBatched => true,
        NetworkChannel.Unreliable or NetworkChannel.UnreliableBatched => false,
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, "No such channel."),
    };

    private void SendBufferedInputs()
    {
        _updateInputCounter = 0;
        if (_inputsBuffer.Count == 0)
            return;

        var message = _inputsMsgPool.Get();
        message.Set(_inputsBuffer);
        _inputsBuffer.Clear();
        NetworkClient.Send(message, NetworkChannel.Reliable);
    }

    private void SendAlone(GameInput record, bool serverValidation)
    {
        var reliable = IsReliable(record.GetSendChannelType());
        if (!serverValidation)
        {
            (reliable ? _cmdInputReliable : _cmdInputUnreliable).Send(record.GetInputRawData());
            return;
        }

        // The counter wraps, and the server would take this one value for an input that wants no validation.
        if (_inputsCount == InvalidInputId)
            _inputsCount++;

        var inputId = _inputsCount++;
        _inputForValidation[inputId] = record;
        (reliable ? _cmdInputForValidationReliable : _cmdInputForValidationUnreliable).Send(record.GetInputRawData(), inputId);
    }

    private void RpcInputValidated(short inputId, int tick)
    {
        if (!_inputForValidation.Remove(inputId, out var record))
            return;

        var system = _systemFactory.CreateSystem(record, isLogic: true, isPosNotify: true, isPreNotify: false);
        system.ExecutionTick = tick;
        TickProcessor.AddSystem(system);
    }

    // The owner does not undo a refused input: the synchronised state corrects whatever it predicted.
    private void TargetError(byte[]? bytes, short error) => _systemFactory.GetInput(bytes);

    private void TargetBroadcast(byte[]? bytes) => OnReceiveBroadcast(_systemFactory.GetInput(bytes), 0);

    private void TargetBroadcastSchedule(byte[]? bytes, int tick) => OnReceiveBroadcast(_systemFactory.GetInput(bytes), tick);
}
