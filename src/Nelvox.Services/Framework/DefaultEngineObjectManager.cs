/*
 * Passes calls on to templates and entities, adding only the delay in Destroy and the check in
 * DestroyImmediate.
 */
namespace Nelvox;

/// <summary>Forwards each operation to the engine.</summary>
public sealed class DefaultEngineObjectManager : IEngineObjectManager
{
    public Entity Instantiate(Template template) => template.Instantiate();

    public Entity Instantiate(Template template, Vector3 position, Quaternion rotation) => template.Instantiate(position, rotation);

    public void Destroy(Entity entity, float delaySeconds) => Tween.Delay(entity, delaySeconds, () => entity.Destroy());

    public void DestroyImmediate(Entity entity, bool allowDestroyingAssets)
    {
        // Checked before anything is destroyed, so a caller that gets the exception still has the
        // entity intact.
        if (entity.IsDormant && !allowDestroyingAssets)
            throw new InvalidOperationException($"\"{entity.Name}\" belongs to a template and may not be destroyed.");

        entity.DestroyNow();
    }
}
