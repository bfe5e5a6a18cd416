namespace Quorvane.Simulation.Input;

/// <summary>The HUD's only way to act: turns each gesture into a tick-stamped record for the local hero.</summary>
public sealed class GameInputHolder : NetworkBehaviourHolder<GameInputController>
{
    private const short StickerMilliseconds = 1500;
    private const int MoveRingSize = 8;

    private readonly List<Entity> _targetableObjs = [];
    private readonly List<ITargetable> _targetables = [];
    private readonly SimpleRingBuffer<MoveGameInput> _moveGameInputsPool = new(MoveRingSize);
    private int _lastTickAim;
    private int _lastTickCancelAim;
    private IGameplayCamera? _cameraControler = World.Find<IGameplayCamera>();
    private PlayerController? _playerController;

    /// <summary>The towers and nexuses spawned on this client.</summary>
    public IReadOnlyList<ITargetable> Targetables => _targetables;

    /// <summary>The bound hero's special slot.</summary>
    public GameInventoryController? InventoryController { get; private set; }

    private int InputTick => Tick + GameConstants.InputDelay;

    private GameInputController Controller => Behaviour!;

    /// <summary>Whether inputs have somewhere to go: the local hero is bound and the client is connected.</summary>
    public bool ValidateInput() => IsLocal && GameCore.Instance.Client is { IsConnected: true };

    /// <summary>Replaces the move that the controller repeats every tick until <see cref="StopMoveInput"/>.</summary>
    public void MoveInput(Vector2 moveDirection)
    {
        if (!ValidateInput())
            return;

        var move = _moveGameInputsPool.Get();
        move.Set(moveDirection, InputTick);
        Controller.MoveInputState = move;
        if (!Controller.LastMoveValidated)
            return;

        if (_cameraControler == null || !_cameraControler.Entity.IsAlive())
            _cameraControler = World.Find<IGameplayCamera>();
        else
            _cameraControler.InputMove(move.MoveDir);
    }

    public void StopMoveInput()
    {
        if (!IsNull)
            Controller.MoveInputState = null;
    }

    public void AllowAttacking() => Send(new AllowAttackGameInput(AllowAttackGameInput.Allow));

    public void DisableAttacking() => Send(new AllowAttackGameInput(AllowAttackGameInput.Disable));

    public void StoreSkillInput(StoreSkillTrait skillTrait) => Send(new StoreSkillGameInput(skillTrait));

    public void StickerInput(string type)
    {
        if (ValidateInput())
            Controller.AddInputInBuffer(new StickerGameInput(type, StickerMilliseconds), sendToServer: true);
    }

    /// <summary>Updates the local aim hint at once; the server hears of it only every few ticks.</summary>
    public void AimInput(Vector2 direction, InventorySlotType slotType, bool isCancelling, bool canUse)
    {
        if (!ValidateInput() || (_lastTickCancelAim >= Tick && !isCancelling))
            return;

        if (isCancelling)
            _lastTickCancelAim = Tick;

        var send = Tick - _lastTickAim >= GameConstants.TicksPerAimUpdate;
        Controller.AddInputInBuffer(new AimGameInput(direction, slotType, Tick, isCancelling, canUse), send);
        if (send)
            _lastTickAim = Tick;
    }

    /// <summary>Hides the aim hint, whichever slot it was for.</summary>
    public void StopAimInput(InventorySlotType slotType)
    {
        if (!ValidateInput())
            return;

        _lastTickCancelAim = Tick;
        Controller.AddInput(new AimHideGameInput(0), sendToServer: true, serverValidation: false);
    }

    /// <summary>Fires the special along the direction, or along the hero's facing when none is given.</summary>
    public void SpecialInputDown(Vector2? moveDirection)
    {
        if (ValidateInput())
            Send(new SpecialGameInput(moveDirection ?? _playerController!.Transform.Forward.XZ, InputTick, 0));
    }

    public void OnSlotErrorHandler(string errorMessage) => EngineConsole.Error(errorMessage);

    public void OnTargetableSpawned(Entity entity)
    {
        _targetableObjs.Add(entity);
        _targetables.Add(entity.Require<ITargetable>());
    }

    public void OnTargetableUnspawned(Entity entity)
    {
        var index = _targetableObjs.IndexOf(entity);
        if (index < 0)
            return;

        _targetableObjs.RemoveAt(index);
        _targetables.RemoveAt(index);
    }

    protected override void OnBehaviourSet()
    {
        if (IsNull)
            return;

        _playerController = Controller.Entity.Get<PlayerController>();
        InventoryController = Controller.Entity.Get<GameInventoryController>();
    }

    // A refusal, such as a special that is still cooling down, is an answer the HUD already shows, not a fault.
    private void Send(GameInput record)
    {
        if (ValidateInput())
            Controller.AddInput(record, sendToServer: true, serverValidation: false);
    }
}
