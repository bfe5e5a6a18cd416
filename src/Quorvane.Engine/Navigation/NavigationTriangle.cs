namespace Quorvane.Engine.Navigation;

/// <summary>One piece of the walkable ground.</summary>
public readonly record struct NavigationTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    public float Area => Vector3.Cross(B - A, C - A).Length * 0.5f;
}
