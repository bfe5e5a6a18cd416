/*
 * Creates a lesson's markers and governs when they appear and go. Create configures a marker first
 * and calls HandleStart last, which shows it, destroys it or leaves it hidden for
 * HandleAllMonstersKilled, as its condition says. Markers enter the shared Live list when created
 * and leave it when destroyed, so FadeOutAll reaches hidden ones as well. Subclasses supply the
 * look through Setup, SetAlpha and OnFaded.
 */
namespace Quorvane.Client.Hud.Markers;

/// <summary>A marker that a lesson places in the arena.</summary>
public abstract class GameplaySpecialSpawn : Component, ITriggerListener
{
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// Works as a lifetime without end because OnFrame ignores values of zero or less.
    /// </summary>
    private const float Forever = -1;

    private static readonly List<GameplaySpecialSpawn> Live = [];

    private SpecialSpawnDescription.Condition _condition;
    private bool _collided;
    private Tween? _fade;

    /// <summary>
    /// The list is static and would otherwise carry markers over a reset of the world.
    /// </summary>
    static GameplaySpecialSpawn() => World.OnReset(Live.Clear);

    /// <summary>Every marker that exists, shown or not.</summary>
    public static IReadOnlyList<GameplaySpecialSpawn> GameplaySpecialSpawns => Live;

    public float StartTime { get; private set; }

    public float TimeToLive { get; private set; } = Forever;

    /// <summary>Null for a description without a template.</summary>
    public static GameplaySpecialSpawn? Create(SpecialSpawnDescription description)
    {
        if (description.Prefab is not { } template)
            return null;

        var marker = template.Instantiate().Require<GameplaySpecialSpawn>();
        marker.Setup(description.Parameters);
        marker._condition = description.SpawnCondition;
        marker.Transform.Position = description.Position;
        marker.TimeToLive = description.DieAfterSeconds;
        // Starting as already collided makes OnTriggerEnter ignore the player for markers that a
        // touch must not remove.
        marker._collided = !description.DestroyOnCollision;
        marker.HandleStart();
        return marker;
    }

    public static void FadeOutAll() => Live.ForEach(marker => marker.Fade(1, 0));

    public virtual void HandleAllMonstersKilled()
    {
        if (_condition == SpecialSpawnDescription.Condition.OnAllMonstersKilled)
            Entity.SetActive(true);
    }

    public virtual void HandleStart()
    {
        if (_condition == SpecialSpawnDescription.Condition.DontSpawn)
        {
            Entity.Destroy();
        }
        else if (_condition == SpecialSpawnDescription.Condition.OnStart)
        {
            Entity.SetActive(true);
            StartTime = Clock.Time;
        }
    }

    /// <summary>A fade to nothing hides the marker at its end.</summary>
    public virtual void Fade(float alphaFrom, float alphaTo)
    {
        // Stops the earlier fade, so that two tweens do not drive the same alpha.
        _fade?.Kill();
        SetAlpha(alphaFrom);
        _fade = Tween.To(Entity, alphaFrom, alphaTo, FadeSeconds, SetAlpha).OnComplete(() => OnFaded(alphaTo));
    }

    public virtual void Setup(IReadOnlyList<string> parameters) { }

    public void OnTriggerEnter(CollisionVolume other)
    {
        if (_collided || other.Entity.Get<PlayerController>() is null)
            return;

        // Only the first touch by a player counts, and it fades every marker, not just this one.
        _collided = true;
        FadeOutAll();
    }

    public void OnTriggerExit(CollisionVolume other) { }

    protected virtual void SetAlpha(float alpha) { }

    protected virtual void OnFaded(float alpha)
    {
        if (alpha <= 0)
            Entity.SetActive(false);
    }

    protected override void OnCreate()
    {
        Live.Add(this);
        Entity.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (TimeToLive <= 0 || Clock.Time - StartTime <= TimeToLive)
            return;

        // Cleared so that the fade starts once and not on each later frame. A marker started at 12
        // with a lifetime of 5 begins to fade after 17.
        TimeToLive = Forever;
        Fade(1, 0);
    }

    protected override void OnDestroy() => Live.Remove(this);
}
