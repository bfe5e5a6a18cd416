/*
 * Moves the ceiling's opacity towards the target that HideCeil or ShowCeil sets, and switches its
 * renderers to shadows only at zero. Each call advances by one frame's time, so callers must
 * repeat it every frame until the fade ends, and calling twice in a frame doubles the speed.
 * OnStart first gives the renderers their own materials, to which the opacity is written.
 */
namespace Quorvane.Client.View.Rendering;

/// <summary>Fades a building's ceiling out and in, one step per call. A hidden ceiling still casts its shadow.</summary>
public sealed class BuildingCeilController : Component
{
    private const float AnimTime = 0.3f;
    private const int RenderQueueOpaque = 1900;
    private const float SnapDistance = 1 / 60f;

    private static readonly ShaderProperty OpacityId = "_Opacity";

    /// <summary>The ceiling's renderers; all those below it when left out.</summary>
    [Authored] private Renderer[] _renderers = [];

    private float _targetOpacity = 1;
    private float _currentOpacity = 1;
    private Material[] _ditheredMaterials = [];

    public void HideCeil()
    {
        _targetOpacity = 0;
        UpdateOpacity();
    }

    public void ShowCeil()
    {
        _targetOpacity = 1;
        UpdateOpacity();
    }

    protected override void OnCreate()
    {
        if (_renderers.Length == 0)
            _renderers = [.. Entity.AllInChildren<Renderer>(includeInactive: true)];
    }

    protected override void OnStart()
    {
        // Each distinct material is copied once, so renderers that shared one still share its
        // copy, and fading leaves other users of the source material alone.
        var copies = _renderers.SelectMany(renderer => renderer.SharedMaterials).Distinct()
            .ToDictionary(source => source, source => source.Copy());
        foreach (var renderer in _renderers)
            renderer.SharedMaterials = Array.ConvertAll(renderer.SharedMaterials, source => copies[source]);

        _ditheredMaterials = [.. copies.Values];
        foreach (var material in _ditheredMaterials)
            material.Queue = RenderQueueOpaque;
    }

    protected override void OnDestroy() => _ditheredMaterials = [];

    private void UpdateOpacity()
    {
        var before = _currentOpacity;
        var gap = _targetOpacity - before;
        var step = MathF.Max(0, Clock.DeltaTime / AnimTime);
        // A full fade takes 0.3 s: a frame of 0.03 s moves the opacity by 0.1. Within 1/60 of the
        // target it snaps, and the clamp stops a long frame at 0 or 1, so the end is met exactly.
        _currentOpacity = Scalar.Clamp01(MathF.Abs(gap) < SnapDistance ? _targetOpacity : before + MathF.Sign(gap) * step);
        if (_currentOpacity is > 0 and < 1)
        {
            // On leaving either end, shadow casting goes back to normal first. That call also sets
            // the opacity to 1, so the real value must be written after it.
            if (before is <= 0 or >= 1)
                CeilCameraVisible(true);
            SetOpacity(_currentOpacity);
        }
        else if (_currentOpacity != before)
        {
            // Reached only when an end is newly met, even in a single step from 1 to 0; calls
            // after that change nothing.
            CeilCameraVisible(_currentOpacity >= 1);
        }
    }

    private void CeilCameraVisible(bool visible)
    {
        foreach (var renderer in _renderers)
            renderer.Shadows = visible ? ShadowCasting.On : ShadowCasting.ShadowsOnly;
        SetOpacity(visible ? 1 : 0);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var material in _ditheredMaterials)
            material.SetFloat(OpacityId, opacity);
    }
}
