/*
 * Places the line, arrow head and ring that show a skill's aim. The two show methods work from the
 * entity's position at the time of the call and share ShowLine, so the shapes need a new call to
 * follow a changed aim. HideHint switches all three off, and also runs on waking, starting and
 * enabling so that no hint is up before one is asked for.
 */
namespace Quorvane.Client.View.Hints;

/// <summary>Draws a hero's aim on the ground: an arrow, or a ring with a line that leads to it.</summary>
public sealed class SkillHintRenderer : BaseRenderer
{
    private const float HeadRoom = 0.5f;
    private const float HeadScalePerWidth = 0.2f;
    private const float LyingFlat = 90;
    private const float GuideWidth = 1;

    /// <summary>Two points in world space.</summary>
    [Authored] private LineRenderer _lineRenderer = null!;

    /// <summary>The arrow head, pointing up its picture.</summary>
    [Authored] private SpriteRenderer _lineHeadRenderer = null!;

    /// <summary>The aimed area.</summary>
    [Authored] private RangeRenderer _rangeRenderer = null!;

    public void ShowLineHint(Vector3 direction, float range, float width)
    {
        // The line stops short to leave room for the head. The direction's length scales the
        // result: a range of 6 ends at 5.5 when pushed fully and at 2.75 when pushed halfway.
        var end = Transform.Position + direction * (range - HeadRoom);
        ShowLine(end, width);
        _lineHeadRenderer.Enabled = true;
        var head = _lineHeadRenderer.Transform;
        head.Position = end;
        // The yaw comes from the aim, and the tilt of 90 degrees lays the upright picture on the
        // ground.
        head.EulerAngles = new Vector3(LyingFlat, Quaternion.LookRotation(direction).EulerAngles.Y, 0);
        head.LocalScale = Vector3.One * (width * HeadScalePerWidth);
    }

    public void ShowCircleHint(Vector3 direction, float range, float radius)
    {
        var reach = direction * range;
        // The guide line ends at the ring's near edge: a reach of 8 with a radius of 2 gives a
        // line of 6. When the ring already covers the hero there is no gap to bridge, and the line
        // would point backwards, so it is off. Comparing squares spares a root.
        if (reach.LengthSquared > radius * radius)
            ShowLine(Transform.Position + reach - direction.Normalized * radius, GuideWidth);
        else
            _lineRenderer.Enabled = false;

        _rangeRenderer.SetEnabled(true);
        _rangeRenderer.SetVisible(true);
        _rangeRenderer.SetRange(radius);
        _rangeRenderer.Transform.Position = Transform.Position + reach;
    }

    public void HideHint()
    {
        _lineRenderer.Enabled = _lineHeadRenderer.Enabled = false;
        _rangeRenderer.SetEnabled(false);
        _rangeRenderer.SetVisible(false);
    }

    protected override void AwakeCallback() => HideHint();

    protected override void StartCallback() => HideHint();

    protected override void OnEnable()
    {
        base.OnEnable();
        HideHint();
    }

    private void ShowLine(Vector3 end, float width)
    {
        _lineRenderer.Enabled = true;
        _lineRenderer.Width = width;
        _lineRenderer.SetPoint(0, Transform.Position);
        _lineRenderer.SetPoint(1, end);
    }
}
