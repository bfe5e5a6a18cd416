namespace Quorvane.Client.View.Overhead;

/// <summary>A number that hops off a hurt or healed hero, swells and fades; then it hides until it is played again.</summary>
public sealed class DamageIndicator : Component
{
    private const float FadeDelay = 0.1f;
    private const float Seconds = 0.7f;
    private const float Half = Seconds / 2;
    private const float SwollenScale = 2;
    private static readonly Vector2 MoveVec = new(100, 42);
    private static readonly SimpleLookupTable<string> LookupHeal = new(512, amount => "+" + StringUtils.IntLookup.Get(amount));

    /// <summary>The looks of a loss and of a gain.</summary>
    [Authored] private TextStyle _materialDamage = null!, _materialHeal = null!;

    /// <summary>The number.</summary>
    [Authored] private Label _label = null!;

    /// <summary>Fades it.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    private readonly Action<float> _setX, _setY, _setScale;
    private readonly Action _hide;

    // Made once, since the number is played again and again.
    public DamageIndicator() => (_setX, _setY, _setScale, _hide) = (SetX, SetY, SetScale, Hide);

    /// <summary>True once the number has faded out, and so may be played again.</summary>
    public bool IsFinished => !IsDestroyed && !Entity.IsActive;

    public void Play(int amount, bool damage)
    {
        Entity.SetActive(true);
        _canvasGroup.Alpha = 1;
        _label.Text = (damage ? StringUtils.IntLookup : LookupHeal).Get(amount);
        _label.Style = damage ? _materialDamage : _materialHeal;

        var start = Transform.LocalPosition;
        _canvasGroup.TweenAlpha(0, Seconds).WithDelay(FadeDelay).OnComplete(_hide);
        Tween.To(Entity, start.X, start.X + MoveVec.X, Seconds, _setX).WithEase(Ease.OutExpo);
        Tween.To(Entity, start.Y, start.Y + MoveVec.Y, Half, _setY);
        Tween.To(Entity, start.Y + MoveVec.Y, start.Y, Half, _setY).WithDelay(Half);
        Tween.To(Entity, 1f, SwollenScale, Half, _setScale).WithEase(Ease.OutExpo);
        Tween.To(Entity, SwollenScale, 1f, Half, _setScale).WithDelay(Half).WithEase(Ease.InExpo);
    }

    private void Hide() => Entity.SetActive(false);

    private void SetX(float x) => Transform.LocalPosition = new Vector3(x, Transform.LocalPosition.Y, 0);

    private void SetY(float y) => Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, y, 0);

    private void SetScale(float scale) => Transform.LocalScale = Vector3.One * scale;
}
