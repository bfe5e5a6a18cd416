/*
 * Plays a row of clips on one bound entity. Begin makes a fresh behaviour per clip, stored at the
 * clip's own index, and Evaluate relies on that pairing to hand each behaviour its clip's local
 * time. The mixer then shows, hides or rests the entity, and End lets the behaviours restore the
 * rest pose before dropping them.
 */
namespace Quorvane.Client.UiKit.Timelines;

/// <summary>A timeline track whose clips are actions on one entity.</summary>
public sealed class UITween_ActionTrack : TimelineTrack
{
    private List<UITween_ActionClipBehavior> _instances = [];

    /// <summary>The animated entity, which carries a <see cref="UITween_ActionClipObject"/>.</summary>
    [Authored] public Entity? Binding { get; init; }

    /// <summary>The spans of the track.</summary>
    [Authored] public List<UITween_ActionClip> Clips { get; init; } = [];

    /// <summary>
    /// The latest clip end, not the sum: clips at 0 to 2 and 1 to 4 give 4. DefaultIfEmpty makes a
    /// track without clips 0, where Max alone would throw.
    /// </summary>
    public override float Duration => Clips.Select(clip => clip.Start + clip.Duration).DefaultIfEmpty().Max();

    public override void Begin()
    {
        _instances = Clips.ConvertAll(clip => clip.CreateInstance());
        _instances.ForEach(instance => instance.OnGraphStart());
    }

    public override void Evaluate(float time)
    {
        for (var i = 0; i < _instances.Count; i++)
        {
            if (Clips[i].WeightAt(time) > 0)
                _instances[i].ProcessFrame(Binding, time - Clips[i].Start, Clips[i].Duration);
        }

        UITween_ActionClipMixerBehavior.ProcessFrame(Binding, Clips, time);
    }

    public override void End()
    {
        _instances.ForEach(instance => instance.OnDestroy());
        _instances.Clear();
    }
}
