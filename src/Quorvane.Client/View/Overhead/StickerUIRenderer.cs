namespace Quorvane.Client.View.Overhead;

/// <summary>The bubble in which a hero's sticker pops up.</summary>
public sealed class StickerUIRenderer : BaseUIRendererBehaviour
{
    private const float PopSeconds = 0.3f;
    private const float InitScale = 0;
    private const float FinalScale = 1;

    private Tween? _showAnimation;

    /// <summary>The sticker.</summary>
    [Authored] public Image StickerImg { get; private set; } = null!;

    /// <summary>The bubble.</summary>
    [Authored] public Image BackgroundImg { get; private set; } = null!;

    /// <summary>A subscriber's sticker differs only by the background that the caller passes.</summary>
    public void ShowSticker(Sprite? sticker, Sprite? background, Color bgColor, bool isSubscriber, double duration)
    {
        StickerImg.Sprite = sticker;
        BackgroundImg.Sprite = background;
        BackgroundImg.Color = bgColor;
        SetScale(0);
        SetOpacity(1);
        SetVisible(true);

        _showAnimation?.Kill();
        _showAnimation = Tween.Sequence(Entity)
            .Append(Tween.To(Entity, InitScale, FinalScale, PopSeconds, SetScale).WithEase(Ease.OutBack))
            .AppendWait((float)duration)
            .Append(Tween.To(Entity, FinalScale, InitScale, PopSeconds, SetScale).WithEase(Ease.InBack))
            .AppendCall(() => _showAnimation = null);
    }
}
