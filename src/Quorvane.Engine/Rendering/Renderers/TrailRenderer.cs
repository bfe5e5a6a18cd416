namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws the path that its entity has just taken, from the entity backwards.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // A longer step is a teleport, as when a pooled projectile is used again.
    private const float JumpDistance = 4;
    private const float MinStep = 0.01f;

    /// <summary>How long a point of the path stays, in seconds.</summary>
    [Authored] private float _time = 0.2f;

    private readonly List<(Vector3 Point, float Time)> _path = [];

    protected override int Count => _path.Count;

    public void Clear() => _path.Clear();

    protected override Vector3 WorldPoint(int index) => _path[^(index + 1)].Point;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (_path.Count > 0 && Clock.Time - _path[0].Time > _time)
            _path.RemoveAt(0);

        var step = _path.Count > 0 ? Vector3.Distance(_path[^1].Point, Transform.Position) : float.MaxValue;
        if (step > JumpDistance)
            Clear();
        if (step > MinStep)
            _path.Add((Transform.Position, Clock.Time));
    }
}
