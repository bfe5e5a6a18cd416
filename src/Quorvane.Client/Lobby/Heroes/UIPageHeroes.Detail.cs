/*
 * Draws everything on the sub-page of one hero. UpdateDisplayCharacter is the way in: it stores
 * the hero's key and asset, ends a running celebration, puts the model on the stage and then fills
 * the tokens, buttons, rank, skills and stats. Owned heroes get their standing and upgrade price
 * from ShowOwnedHero, others a hint where to find them. The upgrade action also calls
 * ShowOwnedParts and SetupStats on their own to prepare its celebration.
 */
namespace Quorvane.Client.Lobby.Heroes;

public sealed partial class UIPageHeroes
{
    private const float StatDelayStep = 0.12f;

    /// <summary>Describes the skills' attributes.</summary>
    [Authored] private SkillsConfigObject _skillsConfigObject = null!;

    /// <summary>The hero's name, rank and level-up overlay.</summary>
    [Authored] private UIHeroView _uiHeroView = null!;

    /// <summary>The panel behind the stats and skills.</summary>
    [Authored] private Image _heroStatsBgImage = null!;

    /// <summary>The two skills.</summary>
    [Authored] private CharSkillSlotView _heroActiveSlot = null!, _heroPassiveSlot = null!;

    /// <summary>The three stats.</summary>
    [Authored] private CharStatsSlotView _heroHealthSlot = null!, _heroDamageSlot = null!, _heroPowerSlot = null!;

    /// <summary>The token bar, and what replaces it for a hero that is not owned.</summary>
    [Authored] private Entity _subSectionProgressTokens = null!, _subSectionProgressMisc = null!;

    /// <summary>The labels of those two sections.</summary>
    [Authored] private Label _labelProgress = null!, _labelMisc = null!;

    /// <summary>A bar whose right anchor is its fraction.</summary>
    [Authored] private Image _fillProgressTokens = null!;

    /// <summary>Runs over a full token bar.</summary>
    [Authored] private Shine _shine = null!;

    private void UpdateDisplayCharacter(string charKey)
    {
        _displayCharKey = charKey;
        // An unknown key gets the first hero's asset, while the displayed key stays as it was
        // passed.
        var asset = _displayCharObj = HeroAssets.Get(charKey);
        _uiHeroView.SetHeroName(asset.ShownName());
        _uiHeroView.SetHeroDesc(asset.ShownDescription());
        _uiHeroView.AnchorInfo(0);
        _uiHeroView.AnchorHero(0);
        // Ending the overlay runs its pending action, and after an upgrade that is CommitUpgrade,
        // which calls this method again. The overlay clears the action before running it, so the
        // inner call finds none and the nesting stops there. Key and asset must be stored by now,
        // since the inner call draws from the key.
        _uiHeroView.CompleteLevelUpAnim();
        ReferencesSceneMetagame.UIHeroTextureController?.Show(charKey, asset.RendererPrefab, animationCelebration: false);

        var hero = HeroCache.Heroes.GetValueOrDefault(charKey);
        var tokens = hero == null ? default : TokenProgress.Of(hero);
        tokens.ShowOn(_labelProgress, _fillProgressTokens, _shine);
        // Must come before ShowOwnedHero, which hides the upgrade button again for a maxed hero.
        ShowOwnedParts(hero != null);
        _subSectionProgressMisc.SetActive(hero == null);

        if (hero == null)
            _labelMisc.Text = TokenProgress.WhereToFind(charKey);
        else
            ShowOwnedHero(hero, tokens);

        _heroActiveSlot.Setup(CharSkillSlotView.SlotSkillType.Active, _skillsConfigObject, asset);
        _heroPassiveSlot.Setup(CharSkillSlotView.SlotSkillType.Passive, _skillsConfigObject, asset);
        // A hero that is not owned shows its stats at level 0. The null check is needed because
        // default tokens count as ready.
        SetupStats(asset, hero?.Level ?? 0, preview: hero != null && tokens.IsReady);
    }

    private void ShowOwnedParts(bool show)
    {
        // The select button and its replacement exclude each other. With false both go, which the
        // celebration uses even though the hero is owned.
        var isSelected = _displayCharKey == HeroCache.SelectedHeroKey;
        _selectCharButton.Entity.SetActive(show && !isSelected);
        _selectedOverButton.SetActive(show && isSelected);
        _upgradeCharButton.Entity.SetActive(show);
        _subSectionProgressTokens.SetActive(show);
        _uiHeroView.SetHeroNameActive(show);
        _uiHeroView.SetHeroDescActive(show);
        _uiHeroView.SetHeroLevelActive(show);
        _uiHeroView.SetRankSectionActive(show);
    }

    private void ShowOwnedHero(MetaHeroModel hero, TokenProgress tokens)
    {
        var ranks = ReferencesSceneMetagame.DataRank;
        var rank = ranks.GetRank(hero.MaxTrophies);
        _uiHeroView.SetHeroLevel(LobbyText.Get("level", hero.LevelForUI));
        // Rank and bar follow the highest trophies reached, but this text sets the current
        // trophies against the next rank's threshold: at rank 3 it asks for the trophies of rank
        // 4.
        _uiHeroView.SetTrophies($"{hero.Trophies}/{ranks.GetTrophies(rank + 1)}");
        _uiHeroView.SetRank(LobbyText.Number(rank));
        _uiHeroView.SetRankFill(ranks.GetRankFill(hero.MaxTrophies));

        if (tokens.IsMaxed)
        {
            _upgradeCharButton.Entity.SetActive(false);
            return;
        }

        _upgradeCharButton.SetState(
            CCButtonState.DoubleWithIcon,
            new UITextOptions(LobbyText.Get("upgrade_to_level_n", hero.LevelForUI + 1), isTextLocalizationKey: false),
            LobbyArt.Get(RewardExtensions.CurrencyTypeSoft),
            new UITextOptions(LobbyText.Number(HeroConfig.GetGoldCostToUpgrade(hero.Key, hero.Level)), isTextLocalizationKey: false));
        // The colour tells only whether the tokens suffice. A blue button can still be pressed,
        // and OnUpgradePressed then explains the refusal; gold is checked only there.
        _upgradeCharButton.SetColor(tokens.IsReady ? CCButtonColor.Green : CCButtonColor.Blue);
    }

    /// <summary>
    /// Takes the level as the hero model stores it, not LevelForUI, which is for texts.
    /// </summary>
    private void SetupStats(CharacterObject asset, int level, bool preview)
    {
        var stats = MetagameUtil.GetBaseStats(asset, MatchType.None.GetMatchTypeFromABGroups(ManagerGame.Persistence.Tests));
        // The delays of 0.12, 0.24 and 0.36 seconds match the punch length in CharStatsSlotView,
        // so each slot starts as the one before it ends.
        Show(_heroHealthSlot, "health", stats.Health, StatDelayStep);
        Show(_heroDamageSlot, "damage", stats.Damage, 2 * StatDelayStep);
        Show(_heroPowerSlot, "power", stats.Power, 3 * StatDelayStep);

        void Show(CharStatsSlotView slot, string nameKey, int baseValue, float delay)
        {
            var value = GameplayUtils.CalcHeroAttribute(baseValue, level);
            // The increase is the difference between two computed values: 100 at this level and
            // 108 at the next show +8. It is computed even without a preview, and the slot then
            // ignores it.
            slot.Setup(nameKey, value, preview, GameplayUtils.CalcHeroAttribute(baseValue, level + 1) - value, delay);
        }
    }
}
