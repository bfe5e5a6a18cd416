/*
 * Fades a ring by easing the alpha of its material toward a goal, frame by frame. OnCreate takes
 * the full alpha from the material and starts the ring transparent. SetVisible then only picks the
 * goal, so it relies on OnCreate having run, and OnFrame does the fading. SetEnabled switches the
 * quad and these updates together, so a fade halts while disabled.
 */
namespace Quorvane.Client.View.Entities;

/// <summary>A ring on the ground that fades in and out: an attack range or an aimed area.</summary>
public sealed class RangeRenderer : Component
{
    private const float Margin = 0.5f;
    private const float FadeRate = 5;
    private const float AlphaTolerance = 0.01f;
    private static readonly ShaderProperty ShaderAlpha = "_alpha";

    /// <summary>A unit quad in its local x-y plane.</summary>
    [Authored] private Renderer _range = null!;

    private float _alpha;
    private float _defaultAlpha;

    public float CurrentAlpha { get; private set; }

    public void SetEnabled(bool enabled) => _range.Enabled = Enabled = enabled;

    public void SetVisible(bool visible) => _alpha = visible ? _defaultAlpha : 0;

    public void SetMaterial(Material material) => _range.Material = material;

    /// <summary>
    /// The range is a radius, so the quad is twice as wide plus the margin: a range of 3 gives
    /// sides of 6.5.
    /// </summary>
    public void SetRange(float range) => _range.Transform.LocalScale = new Vector3(2 * range + Margin, 2 * range + Margin, 1);

    protected override void OnCreate()
    {
        _defaultAlpha = _range.MaterialOf(0).GetFloat(ShaderAlpha);
        _range.Properties.SetFloat(ShaderAlpha, 0);
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(_alpha - CurrentAlpha) < AlphaTolerance)
            return;

        CurrentAlpha = Scalar.Lerp(CurrentAlpha, _alpha, Clock.UnscaledDeltaTime * FadeRate);
        // Each step covers only a share of the gap, so the last bit is snapped; from then on the
        // check above skips the frame.
        if (MathF.Abs(_alpha - CurrentAlpha) < AlphaTolerance)
            CurrentAlpha = _alpha;

        _range.Properties.SetFloat(ShaderAlpha, CurrentAlpha);
    }
}
