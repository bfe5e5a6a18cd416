namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The stickers that players show above their heroes.</summary>
public sealed class StickersConfigObject : Asset
{
    private static readonly Color TeamBackground = new(0, 0.7372549f, 0.90588236f, 1);

    /// <summary>Fallback sounds by name.</summary>
    [Authored] public DefaultSoundTypeDictionary DefaultSoundTypes { get; init; } = [];

    /// <summary>The stickers.</summary>
    [Authored] public StickersSoundKeyDictionary StickersByKeyWithSound { get; init; } = [];

    /// <summary>Button images; "chat" must be among them.</summary>
    [Authored] public StickersKeyDictionary StickersButton { get; init; } = [];

    /// <summary>Images by sticker kind.</summary>
    [Authored] public StickersDictionary StickersImage { get; init; } = [];

    /// <summary>Background colours by name.</summary>
    [Authored] public StickersBgColorDictionary StickersBgColor { get; init; } = [];

    /// <summary>The background for players without the battle pass.</summary>
    [Authored] public Sprite? BackgrounImg { get; init; }

    /// <summary>The background for holders of the battle pass.</summary>
    [Authored] public Sprite? BackgroundBattlePassImg { get; init; }

    /// <summary>A wheel button in solo matches.</summary>
    [Authored] public Sprite? ButtonBgSoloImage { get; init; }

    /// <summary>A wheel button in team matches.</summary>
    [Authored] public Sprite? ButtonBgTeamImage { get; init; }

    /// <summary>A highlighted wheel button in solo matches.</summary>
    [Authored] public Sprite? ButtonBgSoloHighlight { get; init; }

    /// <summary>A highlighted wheel button in team matches.</summary>
    [Authored] public Sprite? ButtonBgTeamHighlight { get; init; }

    /// <summary>The keys of the stickers meant for team mates.</summary>
    [Authored] public List<string> TeamStickers { get; init; } = [];

    /// <summary>The heroes that the stickers belong to.</summary>
    [Authored] public CharactersConfigObject? CharactersConfig { get; init; }

    /// <summary>All kinds share one button.</summary>
    public Sprite GetStickerButton(string type) => StickersButton[GameConstants.StickerChat];

    public Sprite? GetBackgroundSprite(bool hasBattlePass) => hasBattlePass ? BackgroundBattlePassImg : BackgrounImg;

    public bool IsTeamSticker(string type) => TeamStickers.Contains(type);

    public Color GetBackgroundColor(string type, bool hasBattlePass) =>
        IsTeamSticker(type) && !hasBattlePass ? TeamBackground : Color.White;

    public StickerViewData GetStickerData(string key, bool hasBattlePass) => StickersByKeyWithSound.TryGetValue(key, out var sticker)
        ? new StickerViewData(sticker.Image, GetBackgroundSprite(hasBattlePass), GetBackgroundColor(key, hasBattlePass), hasBattlePass, key)
        : default;

    public SoundType GetStickerSound(string key) => StickersByKeyWithSound.GetValueOrDefault(key)?.Sound ?? SoundType.None;
}
