namespace Nelvox;

/// <summary>A component of which one instance is found among the loaded scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => World.OnReset(Clear);

    /// <summary>The registered instance, or else the first active one in the scenes, which is then registered.</summary>
    public static T? Instance
    {
        get => IsValid ? _instance : _instance = World.Find<T>();
        protected set => _instance = value;
    }

    /// <summary>Whether a live instance is registered. Never searches.</summary>
    public static bool IsValid => _instance.IsAlive();

    public static void Clear() => _instance = null;

    /// <summary>Destroys the registered instance's entity at once.</summary>
    public static void Reset()
    {
        if (IsValid)
            _instance!.Entity.DestroyNow();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
            Clear();
    }

    /// <summary>What every kind of manager does when it is created.</summary>
    private protected void BecomeManager()
    {
        if (IsValid)
            throw new InvalidOperationException("Duplicated manager");

        Entity.KeepAcrossScenes();
    }
}
