namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored] private Vector3[] _points = new Vector3[2];

    /// <summary>False makes the points local to the entity.</summary>
    [Authored] public bool WorldSpace { get; set; } = true;

    protected override int Count => _points.Length;

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    protected override Vector3 WorldPoint(int index) => WorldSpace ? _points[index] : Transform.TransformPoint(_points[index]);
}
