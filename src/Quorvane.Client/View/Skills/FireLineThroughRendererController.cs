/*
 * Waits for the strike's controller to start, since the line's origin, direction and size come
 * from its properties, then creates the model and shows the warning. Applied damage turns the
 * warning into the beam; a player's death before the damage hides both lines.
 */
namespace Quorvane.Client.View.Skills;

/// <summary>The view of a line strike. Its model goes with the entity.</summary>
public sealed class FireLineThroughRendererController : BaseRendererController<FireLineThroughRenderer>, IFireLineThrough
{
    private GameObjectFactory _gameObjectFactory = null!;

    public void Setup(GameObjectFactory gameObjectFactory)
    {
        _gameObjectFactory = gameObjectFactory;
        Entity.Require<FireLineThroughController>().AddStartHandler(InitializeOnStart);
    }

    /// <summary>
    /// Without a model there is nothing to show, and the event is dropped.
    /// </summary>
    public void OnDamageApplied() => Model?.ShowFireLineFx();

    public void RpcOnPlayerDiedBeforeDamage() => Model?.Hide();

    public override void DestroyRenderer() => ForgetRenderer();

    protected override void OnInitialized()
    {
        var line = Entity.Require<FireLineThroughController>().FireLineThroughProperties;
        Renderer = _gameObjectFactory.CreateFireLineThroughRenderer<FireLineThroughRenderer>();
        Renderer?.Setup(line.Origin.ToGround(), line.Dir.ToGround(), line.MaxDistance, line.ProjectileRadius);
        Renderer?.ShowPreFireLineFx();
    }
}
