namespace Quorvane.Client.View.Overhead;

/// <summary>The charge of the local hero's passive, under its health bar.</summary>
public sealed class PassiveBarHUD : SegmentedBar
{
    /// <summary>Which colour it starts with.</summary>
    [Authored] private PassiveBarFillType _fillType;

    /// <summary>The colour of each fill type.</summary>
    [Authored] private Dictionary<PassiveBarFillType, Color> _fillColorDic = null!;

    private Tween? _autoFill;

    protected override int MaxSeparators => 10;

    public void SetStyle(HealthBarColor style) => SetFillColor(style.FillColor);

    /// <summary>The bar has no frame, so only the style's colour counts.</summary>
    public void SetStyleWithOverrides(HealthBarColor style, HealthBarBorderType borderType) => SetStyle(style);

    public void SetFillColor(Color color) => FillImage.Color = color;

    public void ApplyColors() => SetFillColor(_fillColorDic[_fillType]);

    /// <summary>Fills it from empty in real time.</summary>
    public void SetAutoFill(int timeToFillMs)
    {
        _autoFill?.Kill();
        _autoFill = Tween.To(Entity, 0f, 1f, timeToFillMs / 1000f, SetFillAmount).WithEase(Ease.Linear).Unscaled();
    }

    protected override void OnStart()
    {
        ApplyColors();
        ApplyDirection();
        CurrentFillAmount = 0;
        Draw(FillImage, 1);
    }

    protected override Image BeginChange(float old, float amount) => FillImage;
}
