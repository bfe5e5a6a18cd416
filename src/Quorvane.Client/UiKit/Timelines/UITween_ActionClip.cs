namespace Quorvane.Client.UiKit.Timelines;

/// <summary>A span of an action track.</summary>
public sealed class UITween_ActionClip
{
    /// <summary>When it starts, in the timeline's seconds.</summary>
    [Authored] public float Start { get; init; }

    /// <summary>How many seconds it lasts.</summary>
    [Authored] public float Duration { get; init; } = 1;

    /// <summary>What each run of the timeline copies its behaviour from.</summary>
    [Authored] public UITween_ActionClipBehavior Template { get; init; } = new();

    /// <summary>1 while the time is inside the clip, else 0: clips do not blend.</summary>
    public float WeightAt(float time) => time >= Start && time < Start + Duration ? 1 : 0;

    public UITween_ActionClipBehavior CreateInstance() => new()
    {
        DeactiveClip = Template.DeactiveClip,
        LastFrameClip = Template.LastFrameClip,
        Action = Template.Action.Copy(),
        MoveTo = Template.MoveTo,
    };
}
