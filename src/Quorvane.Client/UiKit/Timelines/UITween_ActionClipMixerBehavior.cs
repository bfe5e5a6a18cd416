namespace Quorvane.Client.UiKit.Timelines;

/// <summary>Runs after a track's clips: shows or hides the bound entity, and rests it between clips.</summary>
public static class UITween_ActionClipMixerBehavior
{
    public static void ProcessFrame(Entity? bound, IReadOnlyList<UITween_ActionClip> inputs, float time)
    {
        if (bound.OrNull()?.Get<UITween_ActionClipObject>() is not { } target)
            return;

        bool? active = null;
        for (var i = 0; i < inputs.Count; i++)
        {
            if (inputs[i].WeightAt(time) > 0)
                active = !inputs[i].Template.DeactiveClip;
        }

        if (active is { } shown)
            target.Entity.SetActive(shown);
        else
            (target.Execution ?? target.Setup()).ResetToRest();
    }
}
