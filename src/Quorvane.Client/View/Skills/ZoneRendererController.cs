/*
 * Ties a zone's model to game ticks. AwaitZone hooks onto the zone's start, OnInitialized creates
 * the model and copies the two ticks, and the subclass calls UpdateEffect from its own loop. Two
 * flags let the effect start and stop once per model; DestroyRenderer clears them for the next.
 */
namespace Quorvane.Client.View.Skills;

/// <summary>The view of a zone, whose effect runs from the zone's start tick to its end tick.</summary>
public abstract class ZoneRendererController<T> : BaseRendererController<T>
    where T : ZoneRenderer
{
    private const float MillisecondsPerSecond = 1000;

    private GameObjectFactory _gameObjectFactory = null!;
    private bool _started;
    private bool _ended;
    private int _startTick;
    private int _endTick;

    protected AreaEffectOverTimeController Zone { get; private set; } = null!;

    protected abstract GameClientPrefabType ModelType { get; }

    public override void DestroyRenderer()
    {
        _started = _ended = false;
        Model?.Entity.Destroy();
        ForgetRenderer();
    }

    protected void AwaitZone(GameObjectFactory gameObjectFactory)
    {
        _gameObjectFactory = gameObjectFactory;
        Zone = Entity.Require<AreaEffectOverTimeController>();
        Zone.AddStartHandler(InitializeOnStart);
    }

    protected override void OnInitialized()
    {
        Renderer = _gameObjectFactory.Instantiate<T>(ModelType);
        _startTick = Zone.StartTick;
        _endTick = Zone.EndTick;
    }

    protected void UpdateEffect()
    {
        if (Model is not { } model)
            return;

        // The end tick is exclusive. For a zone from tick 100 to 160, a first call at 130 starts
        // an effect lasting the remaining 30 ticks, and one at 160 starts none and only stops the
        // model.
        if (!_started && Tick >= _startTick && Tick < _endTick)
        {
            _started = true;
            model.Setup(Zone.EffectOverTimeProperties.Radius, ToMilliseconds(_endTick - Tick) / MillisecondsPerSecond);
        }

        if (!_ended && Tick >= _endTick)
        {
            _ended = true;
            model.Stop(ParticleStop.StopEmitting);
        }
    }
}
