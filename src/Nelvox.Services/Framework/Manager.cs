namespace Nelvox;

/// <summary>A singleton placed in a scene that refuses a second instance and outlives scenes.</summary>
public abstract class Manager<T> : Singleton<T>
    where T : Manager<T>
{
    protected override void OnCreate() => BecomeManager();
}
