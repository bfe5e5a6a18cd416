/*
 * Gives game entities their visible side by adding the renderer controller that fits their kind
 * and handing it the factory and holders it needs. AttachView is the entry for entities, while
 * CreateTargetMarker builds a marker on an entity of its own. Some controllers are looked up
 * before they are added, so that an entity attached again does not collect a second one.
 */
namespace Quorvane.Client.View;

/// <summary>The visible side of the player's matches. The client installs it as <see cref="Shell.Presentation"/>.</summary>
public sealed partial class MatchPresentation : IMatchPresentation
{
    public bool IsDrawn => true;

    public void AttachView(EntityViewKind kind, Entity entity, GameObjectFactory factory, MainPlayerHolder mainPlayerHolder)
    {
        switch (kind)
        {
            // A hero that already has its controller matches no case and is left as it is, so
            // Setup does not hook its start handlers twice.
            case EntityViewKind.Hero when entity.Get<PlayerRendererController>() is null:
                entity.Add<PlayerRendererController>().Setup(factory, mainPlayerHolder.VisibilityHolder, mainPlayerHolder);
                break;
            case EntityViewKind.Minion:
                // Unlike a hero's, a controller found here is set up again, which gives it the
                // factory and holder of this call.
                Reuse<MinionRendererController>(entity).Setup(factory, mainPlayerHolder);
                break;
            case EntityViewKind.JungleMinion:
                entity.Add<JungleMinionRendererController>().Setup(factory, mainPlayerHolder);
                break;
            case EntityViewKind.Tower:
                entity.Add<TowerRendererController>().Setup(factory, mainPlayerHolder);
                break;
            case EntityViewKind.Nexus:
                entity.Add<NexusRendererController>().Setup(factory, mainPlayerHolder);
                break;
            case EntityViewKind.Projectile:
                Reuse<ProjectileRendererController>(entity).Setup(factory);
                break;
            case EntityViewKind.ExperienceDrop:
                Reuse<ExperienceDropRendererController>(entity).Setup(factory, mainPlayerHolder);
                break;
            case EntityViewKind.FireLine:
                entity.Add<FireLineThroughRendererController>().Setup(factory);
                break;
            case EntityViewKind.FireArea:
                entity.Add<FireAreaRendererController>().Setup(factory);
                break;
            case EntityViewKind.HealingTotem:
                entity.Add<HealingTotemRendererController>().Setup(factory, mainPlayerHolder, mainPlayerHolder.VisibilityHolder);
                break;
        }
    }

    public ITargetMarker CreateTargetMarker(GameObjectFactory factory)
    {
        var marker = new Entity(nameof(TargetRendererController)).Add<TargetRendererController>();
        marker.Setup(factory);
        return marker;
    }

    /// <summary>
    /// False when there is no main camera. The same margin applies to all four sides.
    /// </summary>
    public bool IsInCameraView(Vector3 position, float margin) =>
        Camera.Main is { } camera && !ScreenSettings.IsOutsideCameraView(position, camera, new Vector4(margin, margin, margin, margin));

    /// <summary>
    /// Returns the component the entity already carries, and adds one only if there is none.
    /// </summary>
    private static T Reuse<T>(Entity pooled)
        where T : Component, new() => pooled.Get<T>() ?? pooled.Add<T>();
}
