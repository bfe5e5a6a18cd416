namespace Nelvox;

/// <summary>Creates and destroys entities, for modules that let their host do it differently.</summary>
public interface IEngineObjectManager
{
    Entity Instantiate(Template template);

    Entity Instantiate(Template template, Vector3 position, Quaternion rotation);

    void Destroy(Entity entity, float delaySeconds);

    /// <summary>Destroys at once. A template's prototype is an asset, and is refused unless that is allowed.</summary>
    void DestroyImmediate(Entity entity, bool allowDestroyingAssets);
}
