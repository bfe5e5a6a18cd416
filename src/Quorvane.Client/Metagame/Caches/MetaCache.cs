namespace Quorvane.Client.Metagame.Caches;

/// <summary>A working copy of stored state that tells its observers of each change before the change returns.</summary>
public abstract class MetaCache<T> : IMetaCacheDelegate<T>
    where T : MetaCache<T>
{
    private readonly List<IMetaCacheObserver<T>> _observers = [];

    public virtual void AddObserver(IMetaCacheObserver<T> observer, bool addOnly)
    {
        if (!_observers.Contains(observer))
            _observers.Add(observer);

        if (!addOnly)
            observer.OnCacheChanged((T)this);
    }

    public virtual void RemoveObserver(IMetaCacheObserver<T> observer) => _observers.Remove(observer);

    public void NotifyObservers()
    {
        foreach (var observer in _observers.ToArray())
            observer.OnCacheChanged((T)this);
    }
}
