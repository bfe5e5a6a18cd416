/*
 * Ties a projectile's life to its model. Setup registers the start handler, OnInitialized fetches
 * a model for the projectile's type and aims it, and the hit and miss callbacks hide it.
 * DestroyRenderer gives it back. Model may be null throughout, and then these steps do nothing to
 * it.
 */
namespace Quorvane.Client.View.Projectiles;

/// <summary>The view of a projectile: borrows a pooled model and hides it when the shot is spent.</summary>
public sealed class ProjectileRendererController : BaseRendererController<ProjectileRenderer>, IProjectile
{
    private GameObjectFactory _gameObjectFactory = null!;
    private ProjectileController _projectileController = null!;
    private ProjectileProperties _projectileProperties;

    public void Setup(GameObjectFactory gameObjectFactory)
    {
        _gameObjectFactory = gameObjectFactory;
        _projectileController = Entity.Require<ProjectileController>();
        _projectileController.AddStartHandler(InitializeOnStart);
    }

    public void OnClientHitTarget(bool exceedMaxLimit)
    {
        // A piercing shot stays in sight after a hit until its limit is exceeded; any other
        // vanishes at the first.
        if (exceedMaxLimit || !_projectileProperties.HasPierce)
            Model?.Hide();
    }

    public void OnServerHitTarget(Vector3 position, uint hitNetId) => OnClientHitTarget(exceedMaxLimit: false);

    public void OnServerMissedTarget() => Model?.Hide();

    public override void DestroyRenderer()
    {
        if (Model is { } model)
        {
            _gameObjectFactory.DestroyProjectileRenderer(_projectileProperties.ProjectileType, model);
            // Undoes Hide, so that the model is visible when next used.
            model.ResetState();
        }

        ForgetRenderer();
    }

    protected override void OnInitialized()
    {
        // Kept in a field because the model must go back under the type it was fetched for.
        _projectileProperties = _projectileController.ProjectileProperties;
        Renderer = _gameObjectFactory.CreateProjectileRenderer<ProjectileRenderer>(_projectileProperties.ProjectileType);
        Renderer?.Setup(_projectileProperties.Origin, _projectileProperties.Dir.ToGround());
    }
}
