namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>An authoring aid that gathers the spheres of an object's hierarchy onto the object itself, as triggers.</summary>
public sealed class VisibilityHelper : Component
{
    public void DoSomething()
    {
        foreach (var sphere in Entity.AllInChildren<SphereVolume>().ToArray())
        {
            var trigger = Entity.Add<SphereVolume>();
            trigger.IsTrigger = true;
            trigger.Center = sphere.Transform.LocalPosition;
            trigger.Radius = sphere.Radius;
        }
    }
}
