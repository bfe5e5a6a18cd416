namespace Nelvox;

/// <summary>An auto-created singleton that refuses a second instance and outlives scenes.</summary>
public abstract class AutoCreateManager<T> : AutoCreateSingleton<T>
    where T : AutoCreateManager<T>, new()
{
    protected override void OnCreate() => BecomeManager();
}
