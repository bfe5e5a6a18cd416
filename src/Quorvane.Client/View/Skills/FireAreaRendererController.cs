/*
 * Drives the burning ground's effect from the fixed update, where UpdateEffect compares the
 * current tick with the zone's start and end.
 */
namespace Quorvane.Client.View.Skills;

/// <summary>The view of burning ground.</summary>
public sealed class FireAreaRendererController : ZoneRendererController<FireAreaRenderer>, IGameFixedUpdateObserver
{
    protected override GameClientPrefabType ModelType => GameClientPrefabType.FireAreaRenderer;

    public void Setup(GameObjectFactory gameObjectFactory) => AwaitZone(gameObjectFactory);

    public void FixedUpdateLoop() => UpdateEffect();
}
