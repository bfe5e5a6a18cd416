namespace Quorvane.Engine.Loading;

/// <summary>Something a loading screen can report on.</summary>
public interface ILoadProgress
{
    string LoadName { get; }

    /// <summary>From 0 (nothing done) to 1 (complete).</summary>
    float LoadProgress { get; }
}
