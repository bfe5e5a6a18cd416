/*
 * Creates tweens and drives those that run on their own. Constructing a tween puts it in the
 * shared Running list; AdvanceAll moves the listed ones on by the clock's delta, then sweeps out
 * those that ended or that a sequence took over. Killing only sets a flag, so a killed tween stays
 * listed until that sweep, while Reset empties the list at once.
 */
namespace Quorvane.Engine.Tweens;

public partial class Tween
{
    private static readonly List<Tween> Running = [];

    public static Tween To(Entity? owner, float from, float to, float seconds, Action<float> apply) =>
        new BlendTween<float>(owner, from, to, seconds, Scalar.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new BlendTween<Vector2>(owner, from, to, seconds, Vector2.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new BlendTween<Vector3>(owner, from, to, seconds, Vector3.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new BlendTween<Color>(owner, from, to, seconds, Color.LerpUnclamped, apply);

    /// <param name="from">Read when the tween begins, after its delay.</param>
    public static Tween To(Entity? owner, Func<float> from, float to, float seconds, Action<float> apply) =>
        new BlendTween<float>(owner, from, to, seconds, Scalar.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new BlendTween<Vector2>(owner, from, to, seconds, Vector2.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new BlendTween<Vector3>(owner, from, to, seconds, Vector3.LerpUnclamped, apply);

    public static Tween To(Entity? owner, Func<Color> from, Color to, float seconds, Action<Color> apply) =>
        new BlendTween<Color>(owner, from, to, seconds, Color.LerpUnclamped, apply);

    /// <summary>Calls the action later; with no delay, when tweens next advance.</summary>
    public static Tween Delay(Entity? owner, float seconds, Action action) => new Tween(owner, seconds, null, null).OnComplete(action);

    public static TweenSequence Sequence(Entity? owner) => new(owner);

    /// <summary>Kills the entity's tweens and delayed calls, but not its children's.</summary>
    public static void CancelAll(Entity owner)
    {
        foreach (var tween in Running)
        {
            // Parts of a sequence are passed over because the sequence drives them; if it has this
            // owner, it is killed here and they stop with it.
            if (tween._owner == owner && !tween.IsInSequence)
                tween.Kill();
        }
    }

    /// <summary>A tween that reads a starting value when it begins, and is then told that value and its eased progress.</summary>
    internal static Tween From<T>(Entity? owner, Func<T> read, float seconds, Action<T, float> apply)
    {
        T start = default!;
        // AdvanceTo runs the read before the first apply, so the default value is never passed on;
        // Restart makes it read again.
        return new Tween(owner, seconds, () => start = read(), progress => apply(start, progress));
    }

    internal static void AdvanceAll()
    {
        // The count is taken first because callbacks may create tweens: those wait for the next
        // call, and a foreach would throw.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();

        // Clearing the listed flag lets a later Restart add the tween again; one restarted in its
        // own callback is no longer done and keeps its single entry.
        Running.RemoveAll(static tween => (tween.IsDone || tween.IsInSequence) && tween.Unlist());
    }

    internal static void Reset()
    {
        foreach (var tween in Running)
            tween.Unlist();

        Running.Clear();
    }

    private bool Unlist()
    {
        _isListed = false;
        return true;
    }

    private void Advance()
    {
        if (IsInSequence)
            return;

        try
        {
            // The sum is stored before callbacks run, so a Restart inside one keeps its zero.
            AdvanceTo(_elapsed += _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            // A throwing callback ends its own tween only, and the loop goes on to the rest.
            Kill();
            EngineConsole.Exception(exception);
        }
    }
}
