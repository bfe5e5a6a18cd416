/*
 * Poses a model's parts each frame from a MotionSet. StepAll steps the enabled animators: Choose
 * picks the base motion from Play or the bools, StepShots advances the triggered ones, and
 * MotionPart.Show writes the base pose with the shots laid over it. SetBool, SetTrigger and Play
 * only record what the next step acts on. OnCreate must run first, since it collects the parts and
 * sizes the shot times.
 */
namespace Quorvane.Engine.Rendering.Animation;

/// <summary>Plays the first motion whose bools hold, and triggered motions over it. It steps after the late frame.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// A step must not enable or disable an animator, as changing the list during StepAll's foreach
    /// throws.
    /// </summary>
    private static readonly List<Animator> Running = [];

    [Authored] private MotionSet _set = null!;

    private readonly Dictionary<string, bool> _bools = [];
    private readonly HashSet<string> _triggers = [];
    private readonly List<MotionPart> _parts = [];
    /// <summary>
    /// Seconds since each motion was triggered, by its index in the set; infinity means idle.
    /// </summary>
    private float[] _shotTimes = [];
    private Motion? _current;
    private Motion? _forced;
    private float _time;
    /// <summary>
    /// Set on enabling and kept until Choose leaves a current motion, so the first motion shows at
    /// once.
    /// </summary>
    private bool _skipsBlend;

    static Animator()
    {
        World.OnReset(Running.Clear);
        World.Schedule(FramePhase.Layout, StepAll);
    }

    [Authored] public float Speed { get; set; } = 1;

    [Authored] public bool UnscaledTime { get; set; }

    /// <summary>The name of the motion that the bools chose.</summary>
    public string? CurrentMotion => _current?.Name;

    public bool GetBool(string name) => _bools.TryGetValue(name, out var value) ? value : _set.StartsTrue.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value == GetBool(name))
            return;

        _bools[name] = value;
        _forced = null;
        if (value)
            SetTrigger(name);
    }

    /// <summary>Holds until the animator's next step.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Plays a motion from its start, until a bool changes.</summary>
    public void Play(string name)
    {
        _forced = _set.Motions.Find(motion => motion.Name == name) ?? throw new ArgumentException($"{Name} has no motion \"{name}\".");
        // Makes Choose see a change even if this motion is already playing, so that it restarts.
        _current = null;
    }

    /// <summary>Whether a motion of that name is playing, chosen or triggered.</summary>
    public bool IsPlaying(string name)
    {
        for (var i = 0; i < _shotTimes.Length; i++)
        {
            if (_set.Motions[i].Name == name && _shotTimes[i] < _set.Motions[i].Length)
                return true;
        }

        return CurrentMotion == name;
    }

    /// <summary>
    /// MotionPart takes each node's pose at this moment as its rest pose.
    /// </summary>
    protected override void OnCreate()
    {
        _shotTimes = new float[_set.Motions.Count];
        foreach (var name in _set.Motions.SelectMany(motion => motion.Parts.Keys).Distinct())
        {
            if (FindPart(Entity, name) is { } node)
                _parts.Add(new MotionPart(name, node.Transform));
            else
                EngineConsole.Error($"The animator of {Name} moves \"{name}\", which is not below it.");
        }
    }

    protected override void OnEnable()
    {
        // Zeros, as in the new array, would read as shots just triggered.
        Array.Fill(_shotTimes, float.PositiveInfinity);
        _current = null;
        _skipsBlend = true;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        _triggers.Clear();
    }

    private static void StepAll()
    {
        foreach (var animator in Running)
            animator.Step(animator.Speed * (animator.UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime));
    }

    private static Entity? FindPart(Entity root, string name) => name == "."
        ? root
        : root.FindChild(name) ?? root.Children.Select(child => FindPart(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// At 2.5 seconds, a motion of length 2 is at 0.25 if it loops and at 1 if not. A part it does
    /// not name gets the rest pose.
    /// </summary>
    private static MotionPose PoseOf(Motion? motion, MotionPart part, float seconds) =>
        motion is not null && motion.Parts.TryGetValue(part.Name, out var track)
            ? track.Evaluate(motion.Loop ? seconds / motion.Length % 1 : MathF.Min(1, seconds / motion.Length))
            : default;

    private static float BlendShare(Motion motion, float seconds) => motion.Blend > 0 ? Scalar.Clamp01(seconds / motion.Blend) : 1;

    private void Step(float seconds)
    {
        // Must precede the addition, because a change of motion resets the time to 0.
        Choose();
        _time += seconds;
        StepShots(seconds);
        _triggers.Clear();

        var share = _skipsBlend || _current is null ? 1 : BlendShare(_current, _time);
        foreach (var part in _parts)
        {
            var pose = PoseOf(_current, part, _time);
            part.BasePose = share < 1 ? MotionPose.Lerp(part.BlendFrom, pose, share) : pose;
            part.Show(WithShots(part));
        }
    }

    private void Choose()
    {
        var chosen = _forced;
        for (var i = 0; chosen is null && i < _set.Motions.Count; i++)
        {
            if (_set.Motions[i].Trigger is null && Holds(_set.Motions[i]))
                chosen = _set.Motions[i];
        }

        if (chosen == _current)
            return;

        _skipsBlend &= _current is null;
        _current = chosen;
        _time = 0;
        // BasePose leaves out the shots and may be mid-blend, so the new motion starts from there
        // without a jump.
        foreach (var part in _parts)
            part.BlendFrom = part.BasePose;
    }

    /// <summary>
    /// A trigger restarts its shot, and an idle one stays idle because infinity plus seconds is
    /// infinity. Conditions are checked at each step, so a shot stops as soon as one fails.
    /// </summary>
    private void StepShots(float seconds)
    {
        for (var i = 0; i < _shotTimes.Length; i++)
        {
            var motion = _set.Motions[i];
            if (motion.Trigger is null || !Holds(motion))
                _shotTimes[i] = float.PositiveInfinity;
            else
                _shotTimes[i] = seconds + (_triggers.Contains(motion.Trigger) ? 0 : _shotTimes[i]);
        }
    }

    private MotionPose WithShots(MotionPart part)
    {
        var pose = part.BasePose;
        // Goes backwards so that earlier motions are laid on last and take precedence.
        for (var i = _shotTimes.Length - 1; i >= 0; i--)
        {
            var (motion, time) = (_set.Motions[i], _shotTimes[i]);
            // Fades in and out: with length 1 and blend 0.1, the share is 0.5 at both 0.05 and
            // 0.95 seconds.
            if (time < motion.Length && motion.Parts.ContainsKey(part.Name))
                pose = MotionPose.Lerp(pose, PoseOf(motion, part, time), BlendShare(motion, MathF.Min(time, motion.Length - time)));
        }

        return pose;
    }

    /// <summary>
    /// A motion without conditions holds, so without a trigger it ends the search in Choose.
    /// </summary>
    private bool Holds(Motion motion)
    {
        foreach (var (name, value) in motion.Conditions)
        {
            if (GetBool(name) != value)
                return false;
        }

        return true;
    }
}
