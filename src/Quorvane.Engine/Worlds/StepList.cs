namespace Quorvane.Engine.Worlds;

/// <summary>The components that get one recurring hook, in the order in which they began to. It may change while it runs.</summary>
internal sealed class StepList(Hook hook)
{
    private readonly List<Component?> _components = [];
    private bool _hasGaps;

    public Hook Hook => hook;

    public void Add(Component component, Hook wanted)
    {
        if ((wanted & hook) != 0)
            _components.Add(component);
    }

    public void Remove(Component component, Hook wanted)
    {
        if ((wanted & hook) == 0 || _components.LastIndexOf(component) is not (>= 0 and var index))
            return;

        _components[index] = null;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            _components.RemoveAll(static component => component is null);

        _hasGaps = false;
        for (int i = 0, count = _components.Count; i < count; i++)
            _components[i]?.Run(hook);
    }
}
