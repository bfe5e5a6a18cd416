/*
 * Draws a line strike in two phases along the same two points. Setup must come first: it places
 * both lines, hides them and works out the beam's width. ShowPreFireLineFx then grows the warning,
 * and ShowFireLineFx replaces it with a beam that grows, holds and shrinks. The width tweens
 * belong to the entity of their line, so a new showing can cancel those of the last.
 */
namespace Quorvane.Client.View.Skills;

/// <summary>The model of a line strike: a warning line, then the beam.</summary>
public sealed class FireLineThroughRenderer : BaseRenderer
{
    private const float WarningWidth = 1.6f;
    private const float StrikeWidthPerRadius = 8;
    private const float WarningGrowSeconds = 0.1f;
    private const float StrikeGrowSeconds = 0.2f;
    private const float ShrinkDelay = 0.4f;
    private const float ShrinkSeconds = 0.2f;
    private const float DisappearDelay = 0.5f;

    /// <summary>The beam and the warning before it, both in world space.</summary>
    [Authored] private LineRenderer _lineRenderer = null!, _preLineRenderer = null!;

    /// <summary>The flash at the caster.</summary>
    [Authored] private ParticleSystem _muzzleParticleSystem = null!;

    /// <summary>Played with the beam, with the warning and as the beam fades.</summary>
    [Authored] private FeedbackPlayer _fireLineFeedback = null!, _preFireLinesFeedback = null!, _disappearFeedback = null!;

    private float _widthMultiplier;

    public void Setup(Vector3 origin, Vector3 direction, float range, float radius)
    {
        Transform.Position = origin;
        Transform.Rotation = Quaternion.LookRotation(direction);
        // A radius of 0.5 gives a beam 0.5 * 8 = 4 wide.
        _widthMultiplier = StrikeWidthPerRadius * radius;
        foreach (var line in (ReadOnlySpan<LineRenderer>)[_lineRenderer, _preLineRenderer])
        {
            line.Enabled = false;
            line.Width = 0;
            line.SetPoint(0, origin + Vector3.Up);
            line.SetPoint(1, origin + direction * range + Vector3.Up);
        }
    }

    public void ShowPreFireLineFx()
    {
        _preLineRenderer.Enabled = true;
        _preFireLinesFeedback.Play();
        _preLineRenderer.Width = 0;
        // A width tween left from an earlier showing would otherwise write to the same line as the
        // new one.
        Tween.CancelAll(_preLineRenderer.Entity);
        TweenWidth(_preLineRenderer, WarningWidth, WarningGrowSeconds).WithEase(Ease.OutCirc);
    }

    public void ShowFireLineFx()
    {
        _lineRenderer.Enabled = true;
        _preLineRenderer.Enabled = false;
        _fireLineFeedback.Play();
        _muzzleParticleSystem.Play();
        Tween.CancelAll(_lineRenderer.Entity);
        TweenWidth(_lineRenderer, _widthMultiplier, StrikeGrowSeconds).WithEase(Ease.OutBack);
        // Both delays count from the strike, not from the end of the growth: the beam grows until
        // 0.2 s, holds until 0.4 s and is gone at 0.6 s, while the fading feedback starts at 0.5
        // s, halfway through the shrinking.
        TweenWidth(_lineRenderer, 0, ShrinkSeconds).WithEase(Ease.Linear).WithDelay(ShrinkDelay);
        Tween.Delay(Entity, DisappearDelay, _disappearFeedback.Play).Unscaled();
    }

    /// <summary>
    /// Leaves running tweens alone; they write only widths, so they cannot bring a disabled line
    /// back.
    /// </summary>
    public void Hide()
    {
        Transform.LocalPosition = Vector3.Up;
        _lineRenderer.Enabled = _preLineRenderer.Enabled = false;
    }

    /// <summary>
    /// Reads the starting width from the line itself, which is why the warning is set to 0 before
    /// it grows.
    /// </summary>
    private static Tween TweenWidth(LineRenderer line, float width, float seconds) =>
        Tween.To(line.Entity, () => line.Width, width, seconds, value => line.Width = value).Unscaled();
}
