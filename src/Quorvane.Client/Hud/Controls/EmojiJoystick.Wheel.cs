/*
 * Builds the images of the sticker wheel and lays them out on a half-circle. Setup gives each key
 * an equal share of the half turn, then clones a sector background and a sticker for it, kept by
 * key in two dictionaries. While a finger drags, the touch code finds the sector from the same
 * _divAngle, calls Highlight on it and enlarges its sticker through _stickerDic. Setup must have
 * run with at least one key before a touch has any effect.
 */
namespace Quorvane.Client.Hud.Controls;

public sealed partial class EmojiJoystick
{
    private const float HalfTurn = 180;
    private const float ContainerSize = 350;
    private const float CenterX = 100;
    private const float StickerSize = 112;
    private const float FaceSize = 120;
    private const float HighlightAlpha = 0.2f;
    private const int FirstSelection = 1;

    private static readonly Color TeamBackgroundColor = new(0.011764706f, 0.2627451f, 0.40392157f, 0.6f);
    private static readonly Color SoloBackgroundColor = new(0.0627451f, 0.19607843f, 0.27058825f, 0.6f);
    private static readonly Color SoloBackgroundHighlightColor = new(0.9843137f, 0.8352941f, 0.1764706f, 1);
    private static readonly Color TeamBackgroundHighlightColor = new(0.19215687f, 0.78039217f, 1, 1);
    private static readonly string[] TeamEmojiList = ["team_danger", "team_follow", "team_ok"];

    private readonly Dictionary<string, Entity> _stickerDic = [];
    private readonly Dictionary<string, Entity> _stickerBGDic = [];
    private StickersConfigObject _stickerConfig = null!;
    private MatchType _matchType;
    private Image? _highlight;
    private Image? _highlightBorder;
    private float _divAngle;

    private bool IsSolo => _matchType.IsSoloMatch();

    private Sprite? SectorSprite => IsSolo ? _stickerConfig.ButtonBgSoloImage : _stickerConfig.ButtonBgTeamImage;

    /// <summary>
    /// Distance from the wheel's centre to the middle of a sector image: 350 * 0.6 = 210 in a solo
    /// match, 234.5 otherwise. StickerRadius is larger, so the stickers sit further out.
    /// </summary>
    private float SectorRadius => ContainerSize * (IsSolo ? 0.6f : 0.67f);

    private float StickerRadius => ContainerSize * (IsSolo ? 0.7f : 0.9f);

    /// <summary>Builds the wheel for a match, with the team stickers on top in a team match.</summary>
    public void Setup(string[] keys, MatchType matchType)
    {
        // A repeat with the same match type keeps the current wheel and ignores the keys passed
        // in.
        if (matchType == _matchType)
            return;

        _matchType = matchType;
        // Both branches build a new array, so a later ChangeStickerType does not write into the
        // caller's keys.
        Setup(matchType.IsTeamMatch() ? [.. TeamEmojiList, .. keys] : [.. keys]);
    }

    public void Setup(string[] keys)
    {
        Clear();
        _currentEmojis = keys;
        // Set before the loop because AddSticker places its images by this angle; six keys give 30
        // degrees each.
        _divAngle = HalfTurn / keys.Length;
        _stickerConfig = GameCore.Config.StickersConfig;
        for (var sector = 0; sector < keys.Length; sector++)
            AddSticker(keys[sector], sector);

        if (keys.Length > 0)
        {
            // The first build selects the second sticker, or the only one, since Select caps the
            // index. A rebuild keeps the selected position, not the selected key.
            Select(_currentStickerIndex < 0 ? FirstSelection : _currentStickerIndex);
            _emojiFixed.Sprite = _stickerConfig.GetStickerButton(_currentSticker);
            _emojiFixed.Rect.SizeDelta = Vector2.One * FaceSize;
        }

        // Clear leaves these two images alive, so they are made once and reused by later builds.
        _highlight ??= AddImage();
        _highlightBorder ??= AddImage();
        ShowHighlight(false);

        // The sectors are wider than the gaps between the stickers, so all of them go underneath.
        foreach (var top in (Entity[])[_highlight.Entity, _highlightBorder.Entity, .. _stickerDic.Values])
            top.SiblingIndex = _menu.Children.Count - 1;

        Background.Entity.SetActive(false);
        _menu.SetActive(false);
    }

    /// <summary>
    /// Does nothing before the wheel is built or when the old key is not on it. If the old key was
    /// selected, the new one takes over the selection with its place.
    /// </summary>
    public void ChangeStickerType(string oldKey, string newKey)
    {
        if (_currentEmojis is not { } keys || Array.IndexOf(keys, oldKey) is not (>= 0 and var index))
            return;

        keys[index] = newKey;
        Setup(keys);
    }

    /// <summary>Destroys the stickers' images.</summary>
    public void Clear()
    {
        ShowHighlight(false);
        foreach (var image in _stickerDic.Values.Concat(_stickerBGDic.Values))
            image.Destroy();
        _stickerDic.Clear();
        _stickerBGDic.Clear();
    }

    private void AddSticker(string key, int sector)
    {
        var background = AddImage();
        Cover(background, sector, SectorSprite, _stickerConfig.IsTeamSticker(key) ? TeamBackgroundColor : SoloBackgroundColor);
        // Keys must differ from one another: a repeated key would replace the entry through which
        // Clear finds the earlier image.
        _stickerBGDic[key] = background.Entity;

        var sticker = AddImage();
        sticker.Entity.Name = key;
        sticker.Sprite = _stickerConfig.GetStickerData(key, hasBattlePass: false).SpriteSticker;
        sticker.Rect.SizeDelta = Vector2.One * StickerSize;
        sticker.Rect.AnchoredPosition = PlaceOf(sector, StickerRadius);
        _stickerDic[key] = sticker.Entity;
    }

    private Image AddImage()
    {
        var copy = _emojiIcon.Entity.Clone(_menu);
        copy.SetActive(true);
        return copy.Require<Image>();
    }

    private void Highlight(int sector)
    {
        var color = IsSolo ? SoloBackgroundHighlightColor : TeamBackgroundHighlightColor;
        Cover(_highlight!, sector, SectorSprite, color.WithAlpha(HighlightAlpha));
        Cover(_highlightBorder!, sector, IsSolo ? _stickerConfig.ButtonBgSoloHighlight : _stickerConfig.ButtonBgTeamHighlight, color);
        ShowHighlight(true);
    }

    private void ShowHighlight(bool shown)
    {
        _highlight?.Entity.SetActive(shown);
        _highlightBorder?.Entity.SetActive(shown);
    }

    private void Cover(Image image, int sector, Sprite? sprite, Color color)
    {
        image.Sprite = sprite;
        image.Color = color;
        image.Rect.SizeDelta = Vector2.One * ContainerSize;
        image.Rect.AnchoredPosition = PlaceOf(sector, SectorRadius);
        image.Transform.LocalEulerAngles = new Vector3(0, 0, AngleOf(sector));
    }

    /// <summary>The middle of a sector, in degrees from the top towards the left.</summary>
    private float AngleOf(int sector) => _divAngle * (sector + 0.5f);

    /// <summary>
    /// Zero degrees is straight up and 90 is left. With three solo stickers, sector 1 lies at 60 *
    /// 1.5 = 90 degrees, so its sticker lands at about (100 - 245, 0). SectorUnderStick assumes the
    /// same layout, so the two must change together.
    /// </summary>
    private Vector2 PlaceOf(int sector, float radius)
    {
        var (sin, cos) = MathF.SinCos(AngleOf(sector) * Scalar.DegToRad);
        return new Vector2(CenterX - radius * sin, radius * cos);
    }
}
