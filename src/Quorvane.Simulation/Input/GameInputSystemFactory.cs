/*
 * Sits between the wire and the tick processors for one hero. Bytes become records through Decode,
 * and CreateSystem turns a record into the system that executes it, using components looked up
 * once at construction. Moves, which repeat every tick, are refilled from ring buffers instead of
 * allocated, so their records and systems are short-lived and must not be kept. A record this hero
 * cannot execute yields a refusing system, while an unknown type throws.
 */
namespace Quorvane.Simulation.Input;

/// <summary>Decodes one hero's input records and builds the systems that execute them.</summary>
public sealed class GameInputSystemFactory(Entity hero)
{
    private const int RingSize = 16;

    /// <summary>
    /// A component the hero lacks stays null, and Build then finds no system for the records that
    /// need it.
    /// </summary>
    private readonly GameInventoryController? _inventory = hero.Get<GameInventoryController>();
    private readonly HealthController? _health = hero.Get<HealthController>();
    private readonly MovementController? _movement = hero.Get<MovementController>();
    private readonly AutoAttackController? _autoAttack = hero.Get<AutoAttackController>();
    private readonly VisibilityController? _visibility = hero.Get<VisibilityController>();
    private readonly NetworkIdentity? _identity = hero.Get<NetworkIdentity>();
    private readonly StoreSkillController? _perks = hero.Get<StoreSkillController>();
    private readonly SimpleRingBuffer<MoveGameInput> _moveRecords = new(RingSize);
    /// <summary>
    /// Unlike the record ring, this one is given a test for systems that are still queued.
    /// </summary>
    private readonly SimpleRingBuffer<MoveGameInputSystem> _moveSystems = new(RingSize, system => system.IsQueued);
    private readonly List<GameInput> _decoded = [];
    private readonly NetworkReader _reader = new();

    public int Tick => GameCore.Instance.GameLoop.Tick;

    /// <summary>
    /// Zero when the hero has no network identity.
    /// </summary>
    private uint NetId => _identity?.NetId ?? 0;

    /// <summary>Decodes every record, or throws and yields none. The list is reused by the next call.</summary>
    public IReadOnlyList<GameInput> GetInputs(byte[] bytes)
    {
        // Also drops what a previous call had decoded before it threw.
        _decoded.Clear();
        _reader.Reset(bytes);
        // Records lie back to back without a count, so the end of the bytes ends the list. Of 20
        // moves, the first 16 come from the ring and the last 4 are new objects.
        while (_reader.Remaining > 0)
        {
            // Past one turn of the ring, its records are still in this list.
            _decoded.Add(Decode(_reader, reuseMove: _decoded.Count < RingSize));
        }

        return _decoded;
    }

    /// <summary>Decodes the first record.</summary>
    public GameInput GetInput(byte[]? bytes) => CreateInputFromReader(new NetworkReader(bytes ?? []));

    /// <summary>
    /// A move comes from the ring, so later decoding will refill the same object.
    /// </summary>
    public GameInput CreateInputFromReader(NetworkReader reader) => Decode(reader, reuseMove: true);

    /// <summary>The system for a record; one that always refuses when this hero cannot execute it.</summary>
    public GameInputSystem CreateSystem(GameInput record, bool isLogic, bool isPosNotify, bool isPreNotify)
    {
        if (Build(record) is not { } system)
            return new GameNullInputSystem(hero, NetId);

        // Set on each call, because a reused move system still carries the flags of its last use.
        system.IsClient = GameCore.IsClient;
        system.IsServer = GameCore.IsServer;
        system.IsLogic = isLogic;
        system.IsPosNotify = isPosNotify;
        system.IsPreNotify = isPreNotify;
        return system;
    }

    /// <summary>
    /// The first byte names the type and the record's constructor reads the rest. No length
    /// precedes a record, so one of unknown type cannot be skipped to reach the next, and decoding
    /// has to stop.
    /// </summary>
    private GameInput Decode(NetworkReader reader, bool reuseMove) => (InputType)reader.ReadByte() switch
    {
        InputType.Move => reuseMove ? RefillMove(reader) : new MoveGameInput(reader),
        InputType.Sticker => new StickerGameInput(reader),
        InputType.NotifyTeam => new NotifyTeamInput(reader),
        InputType.Special => new SpecialGameInput(reader),
        InputType.StoreSkill => new StoreSkillGameInput(reader),
        InputType.Aim => new AimGameInput(reader),
        InputType.AimHide => new AimHideGameInput(reader),
        InputType.AllowAttack => new AllowAttackGameInput(reader),
        var type => throw new InvalidDataException($"No input record has the type {(byte)type}."),
    };

    private MoveGameInput RefillMove(NetworkReader reader)
    {
        var move = _moveRecords.Get();
        move.CtorMoveGameInput(reader);
        return move;
    }

    /// <summary>
    /// An arm whose component is missing falls through to null, as does a special when its slot
    /// holds no skill. Hiding the aim is the one case scheduled here: a delay of 5 at tick 300
    /// gives execution tick 305.
    /// </summary>
    private GameInputSystem? Build(GameInput record) => record switch
    {
        MoveGameInput move when _health != null && _movement != null => ReuseMoveSystem(move, _health, _movement),
        StickerGameInput sticker when _health != null && _visibility != null =>
            new StickerGameInputSystem(sticker, _health, hero, NetId, _visibility),
        NotifyTeamInput ping => new NotifyTeamInputSystem(GameCore.Instance.GameObjectFactory, ping, hero, NetId),
        SpecialGameInput special when _inventory?.GetSkillInSlot(InventorySlotType.Special) is { } skill => BuildSpecial(special, skill),
        StoreSkillGameInput pick when _perks != null => new StoreSkillGameInputSystem(pick, _perks, hero, NetId),
        AimGameInput aim when _inventory != null => new AimGameInputSystem(_inventory, aim, hero, NetId),
        AimHideGameInput hide => new AimHideGameInputSystem(hero, NetId) { ExecutionTick = Tick + hide.DelayToHide },
        AllowAttackGameInput allow when _autoAttack != null => new AllowAttackGameInputSystem(allow, _autoAttack, hero, NetId),
        _ => null,
    };

    /// <summary>
    /// Passes in the full state, since the system may last have served another move.
    /// </summary>
    private MoveGameInputSystem ReuseMoveSystem(MoveGameInput move, HealthController health, MovementController movement)
    {
        var system = _moveSystems.Get();
        system.CtorMoveGameInputSystem(health, movement, move, hero, NetId);
        return system;
    }

    /// <summary>
    /// The skill comes from the hero's own inventory, not from the record, so the sender cannot
    /// choose which special runs. A subcategory without an arm gives null, and the input is
    /// refused.
    /// </summary>
    private SpecialGameInputSystem? BuildSpecial(SpecialGameInput special, SkillProfile skill) => skill.SubCategory switch
    {
        SkillSubCategory.JumpAttack => new JumpSpecialGameInputSystem(special, skill, hero, NetId),
        SkillSubCategory.BombMolotov => new FireAreaSpecialGameInputSystem(special, skill, hero, NetId),
        SkillSubCategory.Invisibility => new InvisibleSpecialGameInputSystem(special, skill, hero, NetId),
        SkillSubCategory.FireLineThrough => new FireLineThroughSpecialGameInputSystem(special, skill, hero, NetId),
        _ => null,
    };
}
