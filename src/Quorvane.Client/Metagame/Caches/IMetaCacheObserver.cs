namespace Quorvane.Client.Metagame.Caches;

/// <summary>Is told when a cache has changed.</summary>
public interface IMetaCacheObserver<in T>
{
    void OnCacheChanged(T cache);
}
