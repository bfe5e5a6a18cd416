namespace Quorvane.Client.UiKit.Buttons;

/// <summary>The call-to-action button. It keeps its colour, layout, texts and icon, and shows them after every change.</summary>
public sealed class CCButton : Component
{
    /// <summary>The visual half.</summary>
    [Authored] private CCButtonView _view = null!;

    /// <summary>The background.</summary>
    [Authored] private CCButtonColor _color;

    /// <summary>The layout.</summary>
    [Authored] private CCButtonState _state;

    /// <summary>The icon of the two layouts that have one.</summary>
    [Authored] public Sprite? IconSprite { get; set; }

    /// <summary>The text of the single layouts.</summary>
    [Authored] public UITextOptions CenterText { get; set; } = new();

    /// <summary>The upper text of the double layouts.</summary>
    [Authored] public UITextOptions UpperText { get; set; } = new();

    /// <summary>The lower text of the double layouts.</summary>
    [Authored] public UITextOptions LowerText { get; set; } = new();

    public bool ShowSingle { get; private set; } = true;

    public void SetColor(CCButtonColor color)
    {
        _color = color;
        Apply();
    }

    public void SetState(CCButtonState state, UITextOptions txt1, Sprite? icon = null, UITextOptions? txt2 = null)
    {
        CenterText = UpperText = txt1;
        SetLowerText(state, txt2 ?? LowerText, icon);
    }

    public void SetLowerText(CCButtonState state, UITextOptions lower, Sprite? icon = null)
    {
        _state = state;
        LowerText = lower;
        IconSprite = icon;
        Apply();
    }

    public void SetCallback(Action? clicked) => _view.OnClicked = clicked;

    public void Apply()
    {
        ShowSingle = _state is CCButtonState.Single or CCButtonState.SingleWithIcon;
        _view.SetColor(_color);
        switch (_state)
        {
            case CCButtonState.Single:
                _view.SetSingle(CenterText);
                break;
            case CCButtonState.SingleWithIcon:
                _view.SetSingleWithIcon(CenterText, IconSprite);
                break;
            case CCButtonState.Double:
                _view.SetDouble(UpperText, LowerText);
                break;
            case CCButtonState.DoubleWithIcon:
                _view.SetDoubleWithIcon(UpperText, LowerText, IconSprite);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_state), _state, "A button has no such layout.");
        }

        UiLayout.RebuildNow(_view.Entity);
    }

    protected override void OnStart() => Apply();
}
