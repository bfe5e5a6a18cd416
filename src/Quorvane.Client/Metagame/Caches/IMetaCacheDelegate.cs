namespace Quorvane.Client.Metagame.Caches;

/// <summary>A cache that can be observed.</summary>
public interface IMetaCacheDelegate<T>
{
    /// <summary>Unless <paramref name="addOnly"/>, the observer is also told at once.</summary>
    void AddObserver(IMetaCacheObserver<T> observer, bool addOnly);

    void RemoveObserver(IMetaCacheObserver<T> observer);
}
