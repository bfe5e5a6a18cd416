/*
 * Ties the top bar to the units of both teams. Once OnFrame has resolved the own team it calls
 * CacheTowerNetworkObjects, which walks the own and the enemy team, gives living structures a bar
 * and subscribes to the events of structures and heroes. From then on damage, healing and tower
 * deaths redraw the bars, and a hero's fall becomes a row in a kill feed. Sides, colours and
 * toasts are judged against _holderTeamType, so it must be set before anything is bound.
 */
namespace Quorvane.Client.Hud.TopBar;

public sealed partial class GameplayTopBarView
{
    private const float TowerToastSeconds = 2.5f;
    private const float FallenTowersAlpha = 0.5f;

    /// <summary>The kill feeds: enemy heroes downed, and own ones.</summary>
    [Authored] private KillToastController _blueKills = null!, _redKills = null!;

    /// <summary>The colours of the bars.</summary>
    [Authored] private HealthBarColorPalette _healthPalette = null!;

    /// <summary>The own structures' bars.</summary>
    [Authored] private HealthBinder _playerNexusHP = null!, _playerLeftTowerHP = null!, _playerRightTowerHP = null!;

    /// <summary>The enemy structures' bars.</summary>
    [Authored] private HealthBinder _enemyNexusHP = null!, _enemyLeftTowerHP = null!, _enemyRightTowerHP = null!;

    /// <summary>Each fades once both of its towers have fallen.</summary>
    [Authored] private Image _playerTowerIcon = null!, _enemyTowerIcon = null!;

    public void RefreshTowersHealth()
    {
        _playerNexusHP.RefreshFill();
        _enemyNexusHP.RefreshFill();
        RefreshTowers(_playerTowerIcon, _playerLeftTowerHP, _playerRightTowerHP);
        RefreshTowers(_enemyTowerIcon, _enemyLeftTowerHP, _enemyRightTowerHP);
    }

    /// <summary>A tower that had fallen before the bar was bound stays unbound, and empty.</summary>
    private static void RefreshTowers(Image icon, HealthBinder left, HealthBinder right)
    {
        left.RefreshFill();
        right.RefreshFill();
        // With neither bar bound the icon keeps the alpha it has. Otherwise one standing tower is
        // enough for 1, and an unbound tower counts as fallen: left bound and dead, right unbound
        // gives 0.5.
        if (left.IsBound || right.IsBound)
            icon.Alpha = left.IsStanding || right.IsStanding ? 1 : FallenTowersAlpha;
    }

    private static Sprite? IconOf(Entity? unit) => unit.OrNull()?.Get<ISpriteIconProvider>()?.GetIconSprite();

    private void CacheTowerNetworkObjects()
    {
        BindTeam(_holderTeamType, _playerNexusHP, _playerLeftTowerHP, _playerRightTowerHP, _healthPalette.TeamColor);
        BindTeam(_holderTeamType.OpponentType(), _enemyNexusHP, _enemyLeftTowerHP, _enemyRightTowerHP, _healthPalette.EnemyColor);
    }

    /// <summary>
    /// Towers take the left bar first and then the right, in the order the team list yields them,
    /// so a single surviving tower is shown on the left one.
    /// </summary>
    private void BindTeam(TeamType team, HealthBinder nexus, HealthBinder leftTower, HealthBinder rightTower, HealthBarColor style)
    {
        foreach (var member in GameCore.TeamManager.GetTeamObjects((byte)team, strongOnly: false))
        {
            if (member.TryGet<PlayerController>(out var hero))
            {
                FollowHero(hero, isOwnTeam: team == _holderTeamType);
                continue;
            }

            var health = member.Require<HealthController>();
            if (!member.TryGet<StructureController>(out var structure) || health.IsDead())
                continue;

            health.OnTookDamage += OnStructureHealthChanged;
            health.OnHealed += OnStructureHealthChanged;
            if (structure is NexusController)
            {
                nexus.Bind(health, style);
                continue;
            }

            (leftTower.IsBound ? rightTower : leftTower).Bind(health, style);
            // Added after Bind, whose own OnDied handler marks the binder as fallen. Handlers run
            // in the order they were added, so the refresh in OnTowerDied already sees the tower
            // as down.
            health.OnDied += OnTowerDied;
        }
    }

    private void FollowHero(PlayerController hero, bool isOwnTeam)
    {
        hero.Entity.Require<HealthController>().OnGround += OnPlayerGround;
        if (!isOwnTeam || hero.PlayerProfile.PlayerId == _playerId)
            return;

        // Raised while the teams are being bound, so a listener added later misses it. The skill
        // event below is looked up at each perk instead and may be given a listener at any time.
        OnTeammateAdd?.Invoke(hero.PlayerProfile.CharacterKey);
        hero.Entity.Require<StoreSkillController>().ProcessedSkill += trait => OnTeammateSkillAcquired?.Invoke(trait);
    }

    private void OnStructureHealthChanged(int amount) => RefreshTowersHealth();

    private void OnTowerDied(Entity tower, Entity? attacker, ChangeHealthOrigin weapon)
    {
        var health = tower.Require<HealthController>();
        health.OnDied -= OnTowerDied;
        health.OnTookDamage -= OnStructureHealthChanged;
        health.OnHealed -= OnStructureHealthChanged;

        var isOwn = PlayersCollection.TeamOf(tower) == _holderTeamType;
        var news = ManagerGame.Localization.GetLocalizedString(isOwn ? "your_tower_destroyed" : "enemy_tower_destroyed");
        // The third argument is Show's isBlue, which picks the red background when true: the loss
        // of an own tower is red, that of an enemy one blue.
        _gameplayToast.Show(news, TowerToastSeconds, isOwn);
        RefreshTowersHealth();
    }

    private void OnPlayerGround(Entity hero, Entity? killer, ChangeHealthOrigin weapon)
    {
        // A remote client sees the fall before it is told the killer.
        killer ??= hero.Require<HealthController>().LastAttacker;
        (PlayersCollection.TeamOf(hero) == _holderTeamType ? _redKills : _blueKills).Show(IconOf(killer), IconOf(hero));
    }
}
