namespace Quorvane.Client.View.Overhead;

/// <summary>A bar whose fill is scaled from one end, with marks that divide it.</summary>
public abstract class SegmentedBar : Component
{
    private const float LeastChange = 0.000001f;
    private const float LagSeconds = 0.45f;
    private const float CatchUpSeconds = 0.15f;

    /// <summary>Whether a change is shown catching up after a moment.</summary>
    [Authored] private bool _isFillAnimated = true;

    /// <summary>Whether the fill grows from the left edge.</summary>
    [Authored] private bool _fillLeftToRight = true;

    /// <summary>The parent of the marks.</summary>
    [Authored] private Entity _separatorsParent = null!;

    /// <summary>One mark, anchored to the left edge; it is copied as often as needed.</summary>
    [Authored] private Template _separatorPrefab = null!;

    /// <summary>Measures the bar: its first child is as wide as the fill.</summary>
    [Authored] private RowLayout _hlgCalcSeparators = null!;

    private readonly List<UiRect> _separators = [];

    // The image that catches up after a change, moved here at each frame: a bar changes at every hit, and a tween for each
    // change was one of the larger allocations of a busy fight.
    private Image? _lagging;
    private float _lagFrom, _lagTo, _lagElapsed;
    private int _currSeps = -1;
    private (int Amount, float StepX)? _hiddenSeparators;

    public float CurrentFillAmount { get; protected set; } = 1;

    /// <summary>The fill.</summary>
    [Authored] protected Image FillImage { get; private set; } = null!;

    protected abstract int MaxSeparators { get; }

    public void SetFillAmount(int currentAmount, int maxAmount) => SetFillAmount(maxAmount > 0 ? (float)currentAmount / maxAmount : 0);

    public void SetFillAmount(float fillAmount)
    {
        var (old, amount) = (CurrentFillAmount, Scalar.Clamp01(fillAmount));
        if (MathF.Abs(old - amount) < LeastChange)
            return;

        CurrentFillAmount = amount;
        StopAnimation();
        var lagging = BeginChange(old, amount);
        if (!_isFillAnimated || RenderQuality.QualityLevel == GraphicsQuality.Low)
        {
            Draw(lagging, amount);
            return;
        }

        Draw(lagging, old);
        (_lagging, _lagFrom, _lagTo, _lagElapsed) = (lagging, old, amount, 0f);
    }

    public void SetIsAnimated(bool isAnimated) => _isFillAnimated = isAnimated;

    public void SetShowSeparators(bool show)
    {
        _separatorsParent.SetActive(show);
        if (show && _hiddenSeparators is var (amount, stepX))
            LayOutSeparators(amount, stepX);
    }

    public void SetFillDirection(bool leftToRight)
    {
        _fillLeftToRight = leftToRight;
        ApplyDirection();
    }

    public virtual void ApplyDirection() => ApplyDirection(FillImage);

    /// <summary><paramref name="stepX"/> is the distance between marks as a share of the bar's width.</summary>
    public void SetSeparators(int amount, float stepX)
    {
        while (amount > MaxSeparators)
        {
            var halved = amount / 2;
            stepX = stepX * amount / halved;
            amount = halved;
        }

        // Hidden marks are laid out when they are shown: a lane minion's bar never shows them, and making them was most of
        // what its model's first loan in a match allocated.
        if (_separatorsParent.IsActive)
            LayOutSeparators(amount, stepX);
        else
            _hiddenSeparators = (amount, stepX);
    }

    protected static void Draw(Image image, float amount) => image.Transform.LocalScale = new Vector3(amount, 1, 1);

    /// <summary>Draws what changes at once, and returns the image that follows later.</summary>
    protected abstract Image BeginChange(float old, float amount);

    protected void ApplyDirection(Image image) => image.Rect.Pivot = new Vector2(_fillLeftToRight ? 0 : 1, image.Rect.Pivot.Y);

    protected void StopAnimation() => _lagging = null;

    protected override void OnFrame()
    {
        if (_lagging is null)
            return;

        _lagElapsed += Clock.DeltaTime;
        var progress = Ease.OutCubic.Apply((_lagElapsed - LagSeconds) / CatchUpSeconds);
        Draw(_lagging, progress >= 1f ? _lagTo : Scalar.LerpUnclamped(_lagFrom, _lagTo, progress));
        if (progress >= 1f)
            StopAnimation();
    }

    // A hidden bar shows its latest amount when it is shown again.
    protected override void OnDisable()
    {
        if (_lagging is not null)
            Draw(_lagging, _lagTo);

        StopAnimation();
    }

    private void LayOutSeparators(int amount, float stepX)
    {
        _hiddenSeparators = null;
        if (amount == _currSeps)
            return;

        _currSeps = amount;
        while (_separators.Count < amount)
            _separators.Add(_separatorPrefab.Instantiate(_separatorsParent).Rect);

        var width = MeasureWidth();
        for (var i = 0; i < _separators.Count; i++)
        {
            var (mark, distance) = (_separators[i], stepX * width * (i + 1));
            mark.Entity.SetActive(i < amount);
            mark.AnchoredPosition = new Vector2(_fillLeftToRight ? distance : width - distance, mark.AnchoredPosition.Y);
        }
    }

    private float MeasureWidth()
    {
        _hlgCalcSeparators.Enabled = true;
        UiLayout.RebuildNow(_hlgCalcSeparators.Entity);
        _hlgCalcSeparators.Enabled = false;
        return _hlgCalcSeparators.Entity.Children[0].Rect.Size.X;
    }
}
