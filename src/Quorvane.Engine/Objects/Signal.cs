using System.Reflection;

namespace Quorvane.Engine.Objects;

/// <summary>An event that content can bind to methods. Bound methods run first, then the handlers that code added.</summary>
public sealed class Signal
{
    private readonly Binding[] _bindings;
    private Action? _handlers;

    public Signal() => _bindings = [];

    internal Signal(Binding[] bindings) => _bindings = bindings;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    /// <summary>Removes the handlers that code added; authored bindings stay.</summary>
    public void Clear() => _handlers = null;

    public void Raise()
    {
        foreach (var (target, method, arguments) in _bindings)
        {
            if (target.IsAlive())
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        _handlers?.Invoke();
    }

    internal Signal Copy() => new(Array.ConvertAll(_bindings, binding => binding with
    {
        Target = binding.Target.Counterpart ?? binding.Target,
        Arguments = Array.ConvertAll(binding.Arguments, ValueCopier.Copy),
    }));

    internal readonly record struct Binding(EngineObject Target, MethodInfo Method, object?[] Arguments);
}
