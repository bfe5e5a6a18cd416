namespace Quorvane.Engine.Navigation;

/// <summary>The corners of a path, the first being its start. One instance is reused from search to search.</summary>
public sealed class NavigationPath
{
    public const int MaxCorners = 64;

    private readonly Vector3[] _corners = new Vector3[MaxCorners];
    private int _count;

    public ReadOnlySpan<Vector3> Corners => _corners.AsSpan(0, _count);

    public void Clear() => _count = 0;

    /// <summary>A longer path is cut short; the walker asks again on the way.</summary>
    internal void Add(GroundPoint corner)
    {
        if (_count < MaxCorners)
            _corners[_count++] = corner.ToWorld();
    }
}
