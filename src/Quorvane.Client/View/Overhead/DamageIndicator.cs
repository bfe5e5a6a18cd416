namespace Quorvane.Client.View.Overhead;

/// <summary>A number that hops off a hurt or healed hero, swells and fades; then it hides until it is played again.</summary>
/// <remarks>
/// It moves itself at each frame rather than through tweens: a number comes with every hit, and its six tweens were most of
/// what a busy fight allocated.
/// </remarks>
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

    private Vector2 _start;
    private float _elapsed;

    /// <summary>True once the number has faded out, and so may be played again.</summary>
    public bool IsFinished => !IsDestroyed && !Entity.IsActive;

    public void Play(int amount, bool damage)
    {
        Entity.SetActive(true);
        _label.Text = (damage ? StringUtils.IntLookup : LookupHeal).Get(amount);
        _label.Style = damage ? _materialDamage : _materialHeal;
        var start = Transform.LocalPosition;
        (_start, _elapsed) = (new Vector2(start.X, start.Y), 0f);
        Pose();
    }

    protected override void OnFrame()
    {
        _elapsed += Clock.DeltaTime;
        if (_elapsed >= FadeDelay + Seconds)
        {
            Entity.SetActive(false);
            return;
        }

        Pose();
    }

    private static float Blend(float from, float to, float seconds, Ease ease) =>
        Scalar.LerpUnclamped(from, to, ease.Apply(seconds / Half));

    private void Pose()
    {
        var (time, rising) = (_elapsed, _elapsed < Half);
        var x = Scalar.LerpUnclamped(_start.X, _start.X + MoveVec.X, Ease.OutExpo.Apply(time / Seconds));
        var (top, late) = (_start.Y + MoveVec.Y, time - Half);
        var y = rising ? Blend(_start.Y, top, time, Ease.OutQuad) : Blend(top, _start.Y, late, Ease.OutQuad);
        var scale = rising ? Blend(1f, SwollenScale, time, Ease.OutExpo) : Blend(SwollenScale, 1f, late, Ease.InExpo);
        Transform.LocalPosition = new Vector3(x, y, 0);
        Transform.LocalScale = Vector3.One * scale;
        _canvasGroup.Alpha = 1f - Ease.OutQuad.Apply((time - FadeDelay) / Seconds);
    }
}
