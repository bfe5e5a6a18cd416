namespace Quorvane.Client.Lobby.Heroes;

/// <summary>One hero's card in the grid: portrait, level, rank and tokens, or where the hero can be found.</summary>
public sealed class HeroCell : Component
{
    public static readonly Color FillProgressDefaultColor = Color.FromBytes(95, 188, 255);
    public static readonly Color FillProgressUpgradeColor = Color.FromBytes(109, 199, 15);

    /// <summary>The sections that only an owned hero shows, and the one that replaces them.</summary>
    [Authored] private Entity _sectionRank = null!, _subSectionProgressTokens = null!, _subSectionProgressMisc = null!;

    /// <summary>The labels about the hero.</summary>
    [Authored] private Label _labelHeroName = null!, _labelLevel = null!, _labelRank = null!, _labelTrophy = null!;

    /// <summary>The labels of the two progress sections.</summary>
    [Authored] private Label _labelProgress = null!, _labelMisc = null!;

    /// <summary>Bars whose right anchor is their fraction.</summary>
    [Authored] private Image _fillProgressRank = null!, _fillProgressTokens = null!;

    /// <summary>The portrait, the arrow of a hero that can be upgraded, and the veil over one that is not owned.</summary>
    [Authored] private Image _iconHero = null!, _iconLevelUpgrade = null!, _tintOverlay = null!;

    /// <summary>Runs over a full token bar.</summary>
    [Authored] private Shine _shine = null!;

    /// <summary>The look of a portrait that is not owned.</summary>
    [Authored] private ImageMaterial _grayMaterial = null!;

    public Action? OnSelect { get; set; }

    public void Setup(string? heroKey)
    {
        Entity.SetActive(!string.IsNullOrWhiteSpace(heroKey));
        if (string.IsNullOrWhiteSpace(heroKey))
            return;

        var asset = HeroAssets.Get(heroKey);
        _iconHero.SetPicture(asset.CharIcon);
        _labelHeroName.Text = asset.ShownName();

        var hero = MainInitializer.CacheCollection.HeroCache.Heroes.GetValueOrDefault(heroKey);
        var isOwned = hero != null;
        _sectionRank.SetActive(isOwned);
        _subSectionProgressTokens.SetActive(isOwned);
        _subSectionProgressMisc.SetActive(!isOwned);
        _labelLevel.Enabled = isOwned;
        _tintOverlay.Enabled = !isOwned;
        _iconHero.Material = isOwned ? null : _grayMaterial;

        var tokens = hero == null ? default : TokenProgress.Of(hero);
        tokens.ShowOn(_labelProgress, _fillProgressTokens, _shine);
        _iconLevelUpgrade.Enabled = isOwned && tokens.IsReady;

        if (hero == null)
            _labelMisc.Text = TokenProgress.WhereToFind(heroKey);
        else
            ShowStanding(hero);
    }

    public void OnHeroCellClick()
    {
        LobbySound.Click();
        OnSelect?.Invoke();
    }

    private void ShowStanding(MetaHeroModel hero)
    {
        var ranks = ReferencesSceneMetagame.DataRank;
        _labelLevel.Text = LobbyText.Get("level", hero.LevelForUI);
        _labelTrophy.Text = LobbyText.Number(hero.Trophies);
        _labelRank.Text = LobbyText.Number(ranks.GetRank(hero.MaxTrophies));
        _fillProgressRank.Rect.SetMaxAnchorX(Scalar.Clamp01(ranks.GetRankFill(hero.MaxTrophies)));
    }
}
