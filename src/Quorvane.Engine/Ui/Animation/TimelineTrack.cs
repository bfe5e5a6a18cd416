namespace Quorvane.Engine.Ui.Animation;

/// <summary>One thing that a timeline animates.</summary>
public abstract class TimelineTrack
{
    /// <summary>The time of its last change, in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>The timeline is about to be evaluated for the first time since it was stopped.</summary>
    public abstract void Begin();

    public abstract void Evaluate(float time);

    /// <summary>The timeline has been stopped.</summary>
    public abstract void End();
}
