namespace Quorvane.Engine.Loading;

/// <summary>A load that has not begun.</summary>
public sealed class ZeroLoadProgress(string name) : ILoadProgress
{
    public string LoadName => name;

    public float LoadProgress => 0;
}
