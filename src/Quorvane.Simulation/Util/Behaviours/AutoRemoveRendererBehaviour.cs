namespace Quorvane.Simulation.Util.Behaviours;

/// <summary>Strips the renderers of its own entity at the start, leaving those of its children.</summary>
public sealed class AutoRemoveRendererBehaviour : Component
{
    protected override void OnStart()
    {
        foreach (var renderer in Entity.All<Renderer>())
            renderer.Destroy();
    }
}
