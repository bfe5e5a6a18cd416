using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quorvane.Engine.Objects;

/// <summary>One behaviour of an entity. A hook that throws is logged, and everything else goes on.</summary>
// Every component's overridden hooks are found by reflection, so no kind of component may lose them to trimming.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component : EngineObject
{
    private static readonly Dictionary<Type, Hook> HooksByType = [];

    private Hook _hooks;
    private bool _enabled = true;
    private bool _created;
    private bool _running;
    private bool _started;
    private bool _dying;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    public UiRect Rect => Entity.Rect;

    public override string Name
    {
        get => Entity.Name;
        set => Entity.Name = value;
    }

    /// <summary>A disabled component gets no steps, but is still found by lookups.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !_dying && Entity.IsActiveInHierarchy;

    /// <summary>Routines started under an earlier value have ended.</summary>
    internal int RoutineGeneration { get; private set; }

    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public sealed override void DestroyNow()
    {
        if (_dying)
            return;

        RunDestroyHooks();
        MarkDestroyed();
        Entity.Detach(this);
    }

    /// <summary>Runs once, when the entity is first active. Every sibling exists, though its own hook may not have run.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first step and never inside the call that made the component.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        if (!HooksByType.TryGetValue(GetType(), out _hooks))
            HooksByType[GetType()] = _hooks = FindOverriddenHooks(GetType());
    }

    /// <summary>Runs whatever hooks the component's present state calls for.</summary>
    internal void Refresh()
    {
        if (!_created && !_dying && Entity.IsActiveInHierarchy)
        {
            _created = true;
            Run(Hook.OnCreate);
        }

        if (_running == IsActiveAndEnabled)
            return;

        _running = !_running;
        if (!_running)
            World.StopStepping(this, _hooks);
        else if (_started)
            World.StartStepping(this, _hooks);
        else
            World.StartLater(this);

        Run(_running ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void StartIfDue()
    {
        if (_started || !_running)
            return;

        _started = true;
        World.StartStepping(this, _hooks);
        Run(Hook.OnStart);
    }

    internal void RunDestroyHooks()
    {
        if (_dying)
            return;

        _dying = true;
        Refresh();
        Run(Hook.OnDestroy);
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Run(Hook hook)
    {
        if ((_hooks & hook) == 0 || !_created)
            return;

        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.OnCreate: OnCreate(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.OnStart: OnStart(); break;
            case Hook.OnFixedStep: OnFixedStep(); break;
            case Hook.OnFrame: OnFrame(); break;
            case Hook.OnLateFrame: OnLateFrame(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
            case Hook.OnPause: OnPause(World.IsPaused); break;
            case Hook.OnQuit: OnQuit(); break;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The type is a component's, whose non-public methods are kept.")]
    private static Hook FindOverriddenHooks(Type type) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Aggregate(Hook.None, (hooks, method) => hooks | Enum.Parse<Hook>(method.Name));
}
