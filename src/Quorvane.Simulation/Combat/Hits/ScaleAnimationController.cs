namespace Quorvane.Simulation.Combat.Hits;

/// <summary>Squashes and stretches objects by driving their local scale along three curves.</summary>
public class ScaleAnimationController : Component
{
    private readonly List<Transform> _animations = [];
    private Tween? _playing;

    /// <summary>The scale along x, over the animation's progress from 0 to 1.</summary>
    [Authored] public Curve CurveX { get; set; } = null!;

    /// <summary>The scale along y.</summary>
    [Authored] public Curve CurveY { get; set; } = null!;

    /// <summary>The scale along z.</summary>
    [Authored] public Curve CurveZ { get; set; } = null!;

    /// <summary>Length of the animation in seconds.</summary>
    [Authored] public float Duration { get; set; } = 0.2f;

    /// <summary>The objects to scale.</summary>
    [Authored] public List<Entity?> TargetObjects { get; set; } = [];

    public void Setup()
    {
        _animations.Clear();
        foreach (var target in TargetObjects)
        {
            if (target.IsAlive())
                _animations.Add(target.Transform);
        }
    }

    public void AddObjectToAnimate(Entity obj)
    {
        TargetObjects.Add(obj);
        Setup();
    }

    /// <summary>Starts the animation; one already under way carries on.</summary>
    public void Play() => _playing ??= Tween.To(Entity, 0f, 1f, Duration, Apply).WithEase(Ease.Linear).OnComplete(() => _playing = null);

    public void Stop()
    {
        _playing?.Kill();
        _playing = null;
    }

    protected override void OnStart() => Setup();

    private void Apply(float progress)
    {
        var scale = new Vector3(CurveX.Evaluate(progress), CurveY.Evaluate(progress), CurveZ.Evaluate(progress));
        foreach (var target in _animations)
            target.LocalScale = scale;
    }
}
