namespace Quorvane.Engine.Loading;

/// <summary>A load that is over.</summary>
public sealed class CompletedLoadProgress(string name) : ILoadProgress
{
    public string LoadName => name;

    public float LoadProgress => 1;
}
