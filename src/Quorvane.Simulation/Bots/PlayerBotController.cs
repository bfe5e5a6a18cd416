/*
 * Steers a bot hero from the fixed update loop while a match is running. Setup must come after
 * AwakeCallback, whose _playerController it reads, and before the first running tick, which needs
 * Roster and BotProfile. Each loop looks up the landmarks if that is still to do, lets a living
 * bot decide, execute and walk, and then checks for level-ups. The callbacks for damage, attacks
 * and death leave behind state, such as Attacker and IsBeingAttacked, that later decisions read.
 * Subclasses supply the special attack and can override the decision and the movement.
 */
namespace Quorvane.Simulation.Bots;

/// <summary>The mind of a bot hero, on the server: it decides now and then, and acts on its decision every tick.</summary>
public abstract partial class PlayerBotController : GameBehaviour, IHealth, IGameFixedUpdateObserver, IAttackWatcher, IAttacker
{
    private const float DelayBetweenStickers = 2.5f;
    private const short StickerDurationMs = 1500;
    private const int MaxWaitingTicks = 10;
    private const float KillCreditSeconds = 5f;
    private const float ArrivalDistance = 1f;

    private PlayerController _playerController = null!;
    private GameInputController _gameInputController = null!;
    private PathFindingController _pathFindingController = null!;
    private HealthController _healthController = null!;
    private StoreSkillController _storeSkillController = null!;
    private PathSteering _steering = null!;
    private NexusController? _myNexus;
    private NexusController? _enemyNexus;
    private bool _cachedNexuses;
    private Vector2 _attackedFromDirection;
    private float _lastDecisionTime;
    private float _lastStickerTime;
    /// <summary>
    /// Starts at minus infinity so that SecondsSinceHitByPlayer is infinite before the first hit,
    /// and no time window can match by accident.
    /// </summary>
    private float _lastTimeHitByEnemyPlayer = float.NegativeInfinity;
    /// <summary>
    /// While set, MakeDecision stays still rather than wander off. The start or stop of an attack
    /// clears it, and so does the timeout in FixedUpdateLoop.
    /// </summary>
    private bool _waitingToAttack;
    private int _waitingForTooLong;

    public BotStrategy Strategy { get; private set; }

    public BotProfileConfig BotProfile { get; private set; } = null!;

    public BotDecision Decision { get; private set; }

    /// <summary>The pending level-ups that the bot has last seen.</summary>
    public int LevelsToUpgrade { get; private set; }

    protected PlayersCollection Roster { get; private set; } = null!;

    protected BotCommonData CommonData { get; private set; } = null!;

    protected float AttackRange { get; private set; }

    /// <summary>An attack has hit, and the bot has not yet got where it is heading.</summary>
    protected bool IsBeingAttacked { get; private set; }

    protected Entity? Attacker { get; set; }

    /// <summary>The match's first real player, whom the lessons' bots go after.</summary>
    protected Entity? EnemyPlayer { get; private set; }

    protected Entity? TowerToFocus { get; set; }

    protected float SecondsSinceHitByPlayer => Clock.Time - _lastTimeHitByEnemyPlayer;

    protected TeamType Team => _playerController.TeamType;

    protected Vector3 Position => Transform.Position;

    public void Setup(BotProfileConfig profile, BotStrategy strategy)
    {
        BotProfile = profile;
        Strategy = strategy;
        Roster = GameCore.Referee!.PlayersCollection;
        CommonData = GameCore.Instance.BotCommonData;
        AttackRange = GameCore.Config.CharactersConfig.GetCharacter(_playerController.CharacterKey!)!.AttackRange;
    }

    public void FixedUpdateLoop()
    {
        if (!GameCore.IsMatchRunning)
            return;

        if (!_cachedNexuses)
            FindLandmarks();

        // A dead bot neither decides nor walks, and it must not come back still fleeing from an
        // old attack.
        if (_healthController.IsDead())
            IsBeingAttacked = false;
        else
            Act();

        // Stands outside the check for death, so a dead bot can still spend its level-ups.
        PickPerk();
        // Ends a wait that no attack callback has ended: the count reaches 11 on the eleventh
        // waiting tick, which exceeds 10.
        if (_waitingToAttack && ++_waitingForTooLong > MaxWaitingTicks)
            (_waitingToAttack, _waitingForTooLong) = (false, 0);
    }

    public void OnMatchFinished() => Enabled = false;

    /// <summary>
    /// A chance of 1 succeeds whatever is drawn, since the comparison includes equality.
    /// </summary>
    public bool FlipCoin(float chance) => chance >= _random.Range(0f, 1f);

    public virtual bool CanMove() => true;

    public virtual bool IsAValidTarget(Entity hero) =>
        !GameCore.Instance.RefereeHolder.IsSameTeam(_playerController, hero.Require<PlayerController>(), strongOnly: false);

    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj)
    {
        // Only hits by players start the clock; damage of other origins leaves
        // SecondsSinceHitByPlayer running.
        if (origin == ChangeHealthOrigin.Player)
            _lastTimeHitByEnemyPlayer = Clock.Time;
    }

    public void OnAutoAttacked(Entity attacker, Vector2 direction) =>
        (Attacker, _attackedFromDirection, IsBeingAttacked) = (attacker, direction, true);

    public void OnStartAttacking(float duration) => _waitingToAttack = false;

    public void OnStopAttacking() => _waitingToAttack = false;

    public void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        // Credit goes by the time since the last player hit, not by killerWeapon: a death from
        // another cause 4 seconds after such a hit still counts, one after 5 seconds does not.
        if (GameCore.Instance.MatchType.IsTutorial0_Onboarding() && SecondsSinceHitByPlayer < KillCreditSeconds)
            Shell.Analytics.HandleOnboardingMicroStep("KillEnemyHero");

        (Attacker, _attackedFromDirection, IsBeingAttacked) = (null, Vector2.Zero, false);
    }

    protected override void AwakeCallback()
    {
        _playerController = Entity.Require<PlayerController>();
        _gameInputController = Entity.Require<GameInputController>();
        _pathFindingController = Entity.Require<PathFindingController>();
        _healthController = Entity.Require<HealthController>();
        _storeSkillController = Entity.Require<StoreSkillController>();
        _steering = new PathSteering(Entity, Vector2.Down);
    }

    protected abstract bool CheckUseSpecial();

    protected abstract void UseSpecial();

    protected virtual void WalkAction()
    {
        // Leaving here also skips the arrival check, so a bot that cannot move stays in the
        // attacked state.
        if (!_steering.HasPath || !CanMove())
            return;

        // Arrival is what ends the answer to an attack. Until then MakeDecision keeps returning
        // AnswerToAttack, unless a special comes first.
        if (_pathFindingController.DistanceToTarget() <= ArrivalDistance)
            IsBeingAttacked = false;

        // Dodging turns without delay. Otherwise the profile's seconds become milliseconds and
        // then ticks, so 0.25 is passed on as 250.
        var turnSeconds = Decision == BotDecision.AvoidShootFromEnemyPlayer ? 0f : BotProfile.DelayToRotateSeconds;
        _steering.FollowPath(ToTicks((int)(turnSeconds * 1000)));
    }

    protected void SendInput(GameInput input) => _gameInputController.AddInput(input, sendToServer: true, serverValidation: false);

    private void FindLandmarks()
    {
        // Set before the search, so the lookup happens once even if it finds no player or nexus;
        // EnemyPlayer and the nexus fields may then stay null.
        _cachedNexuses = true;
        EnemyPlayer = Roster.RealPlayersPool.GetPlayers().FirstOrDefault();
        foreach (var nexus in Roster.NexusInGame.Select(entity => entity.Require<NexusController>()))
        {
            if (nexus.TeamType == Team)
                _myNexus = nexus;
            else
                _enemyNexus = nexus;
        }
    }

    private void Act()
    {
        // Thinking is spaced out by the profile, but the last decision is carried out on every
        // tick in between.
        if (Clock.Time - _lastDecisionTime > BotProfile.DelayBetweenDecisions)
        {
            _lastDecisionTime = Clock.Time;
            Decision = MakeDecision();
        }

        ExecuteDecision(Decision);
        WalkAction();
    }

    private void PickPerk()
    {
        // Acts only when the count differs from the one last seen. Going from 0 to 2 buys one
        // skill, going on to 1 buys another, and going to 0 is merely recorded.
        if (_storeSkillController.LevelsToUpgrade == LevelsToUpgrade || GameCore.Instance.MatchType.IsTutorialMatch())
            return;

        LevelsToUpgrade = _storeSkillController.LevelsToUpgrade;
        // Takes the last skill on offer. An empty offer does not match the pattern, and as the
        // count is already recorded, there is no new try until it changes.
        if (LevelsToUpgrade > 0 && _storeSkillController.GetNextPossibleSkills() is [.., var offer])
            SendInput(new StoreSkillGameInput(offer.Trait));
    }

    private bool SendSticker(BotDecision decision)
    {
        // The result tells the caller whether a sticker was really sent.
        if (GameCore.Instance.MatchType.IsLocalMatch() || !decision.IsAggro())
            return false;

        SendInput(new StickerGameInput("team_follow", StickerDurationMs));
        return true;
    }
}
