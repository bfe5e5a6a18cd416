namespace Nelvox;

/// <summary>An auto-loaded singleton that refuses a second instance and outlives scenes.</summary>
public abstract class AutoLoadManager<T> : AutoLoadSingleton<T>
    where T : AutoLoadManager<T>
{
    protected override void OnCreate() => BecomeManager();
}
