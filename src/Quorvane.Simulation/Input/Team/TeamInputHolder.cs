namespace Quorvane.Simulation.Input.Team;

/// <summary>The HUD's handle on the local hero's team pings.</summary>
public sealed class TeamInputHolder : NetworkBehaviourHolder<TeamInputController>
{
    public void WorldRayInput(Ray ray) => Behaviour.OrNull()?.WorldRayInput(ray);
}
