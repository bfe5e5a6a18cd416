/*
 * Keeps the hero's profile in a synced value and derives its stats from it. On the server, Setup
 * stores and publishes the profile; a client rebuilds it from the synced data when it starts and
 * again at each change. Both sides then run ResetCharacterObject, which looks up the character and
 * configures targeter, attack, health and power, though a later profile change on a client does
 * not repeat that step. The sibling components are fetched on awake, so Setup has to come after
 * it.
 */
namespace Quorvane.Simulation.Combat.Hero;

/// <summary>The root of a hero: it carries the profile to every client and applies the character's stats to its siblings.</summary>
public sealed partial class PlayerController : GameNetworkBehaviour, IHealth, ISpriteIconProvider, ITargetable
{
    private const int TutorialHealthFactor = 3;

    private readonly Synced<ProfileDataStruct> _playerProfileData;
    private readonly Synced<bool> _isBot;
    private readonly Synced<bool> _isNpc;
    private readonly Synced<uint> _parentNetId;
    private CircleCollider _circleCollider = null!;
    private Rigidbody _rigidbody = null!;
    private AutoAttackController _autoAttackController = null!;
    private HealthController _healthController = null!;
    private BaseTargeter _targeter = null!;

    public PlayerController()
    {
        _playerProfileData = Sync(Wire.Record<ProfileDataStruct>(), onChange: OnChangeProfileData);
        _isBot = Sync(Wire.Bool);
        _isNpc = Sync(Wire.Bool);
        _parentNetId = Sync(Wire.UInt);
    }

    /// <summary>Set by <see cref="Setup"/> on the server and at the client start elsewhere. Clients replace it at each change.</summary>
    public PlayerProfile PlayerProfile { get; private set; } = null!;

    public CharacterObject CharacterObject { get; private set; } = null!;

    /// <summary>The meta-level factor by which specials and passives scale their values.</summary>
    public float Power { get; private set; }

    /// <summary>Null until the hero has a profile.</summary>
    public string? CharacterKey => PlayerProfile?.CharacterKey;

    public uint ParentNetId => _parentNetId.Value;

    public bool IsBot => _isBot.Value;

    public bool IsNpc => _isNpc.Value;

    /// <summary>
    /// A parent id of zero means the hero has no parent.
    /// </summary>
    public bool IsChild => ParentNetId != 0;

    /// <summary>
    /// Matches a case-sensitive part of the character key, and is false while there is no profile.
    /// </summary>
    public bool IsGuard => KeyContains("guard");

    public bool IsGuardUnique => IsGuard && KeyContains("unique");

    public TeamType TeamType => PlayerProfile.TeamType;

    public byte TeamId => (byte)TeamType;

    public float Radius => 0f;

    public float ColliderRadius => (float)_circleCollider.Radius;

    public int TargetingPriorityForMinions => 3;

    public int TargetingPriorityForPlayers => 0;

    public Sprite? GetIconSprite() => CharacterObject?.CharIcon;

    public string? GetLocalizedName() => RequireClient() ? PlayerProfile.Name : null;

    public void Setup(PlayerProfile playerProfile, bool isBot, bool isNpc, uint parentNetId)
    {
        // The profile comes first, since publishing it and resetting the character both read it.
        PlayerProfile = playerProfile;
        PublishProfile();
        _isBot.Value = isBot;
        _isNpc.Value = isNpc;
        _parentNetId.Value = parentNetId;
        ResetCharacterObject();
    }

    /// <summary>
    /// Call it again after the character key or meta level changes, because the siblings keep the
    /// values handed to them here. An unknown key throws before any of them is touched.
    /// </summary>
    public void ResetCharacterObject()
    {
        CharacterObject = GameCore.Config.CharactersConfig.GetCharacter(PlayerProfile.CharacterKey)
            ?? throw new InvalidOperationException($"There is no character with the key '{PlayerProfile.CharacterKey}'.");
        SetupTargeter();

        var matchType = GameCore.Instance.MatchType;
        var stats = HeroBaseStats.Of(CharacterObject, matchType);
        var cooldown = CharacterObject.AttackCooldown(matchType);
        _autoAttackController.SetupData((short)MetaScaled(stats.Damage), CharacterObject.AttackRange, CharacterObject.KnockBack, cooldown);

        // Clients skip this, so maximum health is set by the server alone. In a tutorial match a
        // Team1 hero has it tripled: a scaled 1000 becomes 3000.
        if (NetworkServer.Active)
        {
            var isPupil = TeamType == TeamType.Team1 && matchType.IsTutorialMatch();
            _healthController.SetMaxHealth(MetaScaled(stats.Health) * (isPupil ? TutorialHealthFactor : 1));
        }

        // Base power is 100, so a scaled power of 120 gives a factor of 1.2.
        Power = (float)MetaScaled(stats.Power) / HeroBaseStats.BasePower;
        Entity.Get<BasePassiveController>()?.SetPowerMultiplier(Power);
    }

    public void UpdateTeamType(TeamType teamType)
    {
        PlayerProfile.TeamType = teamType;
        PlayerProfile.TeamId = teamType.ToString();
        // Editing the profile object sends nothing by itself; clients learn of the new team
        // through this write.
        PublishProfile();
        // The targeter was given the old team as an argument and has to be set up again.
        SetupTargeter();
    }

    protected override void AwakeCallback()
    {
        _circleCollider = Entity.Require<CircleCollider>();
        _rigidbody = Entity.Require<Rigidbody>();
        _autoAttackController = Entity.Require<AutoAttackController>();
        _healthController = Entity.Require<HealthController>();
        _targeter = Entity.Require<BaseTargeter>();
        Entity.Require<ExperiencePickUpController>().Setup();
    }

    protected override void StartClientCallback()
    {
        PlayerProfile = new PlayerProfile(_playerProfileData.Value);
        ResetCharacterObject();
    }

    private bool KeyContains(string part) => CharacterKey?.Contains(part, StringComparison.Ordinal) ?? false;

    /// <summary>
    /// Health, damage and power all scale through this one formula, by the profile's meta level.
    /// </summary>
    private int MetaScaled(int baseValue) => GameplayUtils.CalcHeroAttribute(baseValue, PlayerProfile.HeroMetaLevel);

    /// <summary>
    /// The second range exceeds the attack range by TargetLockRange: an attack range of 5 and a
    /// lock range of 2 give 5 and 7.
    /// </summary>
    private void SetupTargeter() =>
        _targeter.Setup(TeamType, CharacterObject.AttackRange, CharacterObject.AttackRange + GameConstants.TargetLockRange);

    private void PublishProfile() => _playerProfileData.Value = PlayerProfile.GetProfileData();

    private void OnChangeProfileData(ProfileDataStruct data)
    {
        if (!RequireClient())
            return;

        // Keeps the old profile for the comparison below, as the property is about to be replaced.
        var before = PlayerProfile;
        _playerProfileData.Value = data;
        PlayerProfile = new PlayerProfile(data);
        foreach (var observer in Entity.All<IPlayer>())
            observer.OnPlayerProfileChanged(PlayerProfile);

        // Clients receive whole profiles rather than gains, so a gain is inferred from the
        // difference. An update that jumps from level 3 to 5 raises one OnLevelUp with 5, and a
        // lower total raises nothing.
        NotifyExperience(PlayerProfile.CharacterLevel > before.CharacterLevel, PlayerProfile.TotalXp > before.TotalXp);
    }
}
