namespace Quorvane.Client.UiKit.Popups;

/// <summary>A toast: it fades in, drifts down, fades out and destroys itself.</summary>
public sealed class MessageView : Component, IMessageView
{
    /// <summary>The characters that one visible duration covers.</summary>
    public const int DefaultMessageLength = 25;

    /// <summary>The panel, with a canvas group; hidden until it is played.</summary>
    [Authored] private Entity _messageObj = null!;

    /// <summary>Tinted with the type's background colour.</summary>
    [Authored] private List<Image> _coloredBg = [];

    /// <summary>The icon of a type with a sprite.</summary>
    [Authored] private Image _iconImg = null!;

    /// <summary>The icon of a type with a text.</summary>
    [Authored] private Label _iconText = null!;

    /// <summary>The message.</summary>
    [Authored] private Label _text = null!;

    /// <summary>The look of each type.</summary>
    [Authored] private ToastMessageAttributesObject _toastTemplatesObj = null!;

    /// <summary>Seconds of fading in, fading out, and staying for a short message.</summary>
    [Authored] private float _fadeInDuration = 0.15f, _fadeOutDuration = 0.3f, _visibleDuration = 1.5f;

    /// <summary>How far it drifts down.</summary>
    [Authored] private float _movementDistance = 30;

    /// <summary>How far below its anchor it starts.</summary>
    [Authored] private float _offsetPosition = 100;

    private Tween? _showAnimation;
    private Tween? _moveAnimation;

    public void Setup(string messageKey, ToastMessageType type) =>
        SetupLocalizedMessage(ManagerGame.Localization.GetLocalizedString(messageKey), type);

    public void SetupLocalizedMessage(string message, ToastMessageType type)
    {
        var attributes = _toastTemplatesObj.GetAttributes(type);
        if (attributes.IconSprite != null)
        {
            _iconImg.Sprite = attributes.IconSprite;
            ShowIcon(_iconImg, _iconText, attributes.IconColor);
        }
        else if (attributes.IconText.Length > 0)
        {
            _iconText.Text = attributes.IconText;
            ShowIcon(_iconText, _iconImg, attributes.IconColor);
        }

        _text.Text = message;
        SetupColor(attributes.IconBackground);
        Play();
    }

    public void SetupColor(Color color) => _coloredBg.ForEach(image => image.Color = color);

    public void Play()
    {
        _messageObj.SetActive(true);
        SetPosition(_offsetPosition);
        SetOpacity(0);
        var hold = _visibleDuration * MathF.Max(1, (float)_text.Text.Length / DefaultMessageLength);
        _showAnimation?.Kill();
        _moveAnimation?.Kill();
        _showAnimation = Tween.Sequence(Entity)
            .Append(Tween.To(Entity, 0f, 1f, _fadeInDuration, SetOpacity).WithEase(Ease.InCubic))
            .AppendWait(hold)
            .Append(Tween.To(Entity, 1f, 0f, _fadeOutDuration, SetOpacity).WithEase(Ease.OutCubic));
        _moveAnimation = Tween.To(Entity, _offsetPosition, _offsetPosition + _movementDistance, hold + _fadeOutDuration, SetPosition)
            .WithEase(Ease.InOutQuad);
        Tween.Delay(Entity, hold + _fadeInDuration + _fadeOutDuration, Entity.Destroy);
    }

    public void Hide() => _messageObj.SetActive(false);

    public void SetOpacity(float opacity) => _messageObj.Require<CanvasGroup>().Alpha = opacity;

    public void SetPosition(float displacementY) => _messageObj.Rect.AnchoredPosition = new Vector2(0, -displacementY);

    protected override void OnCreate() => Hide();

    private static void ShowIcon(Graphic shown, Graphic hidden, Color color)
    {
        shown.Color = color;
        shown.Entity.SetActive(true);
        hidden.Entity.SetActive(false);
    }
}
