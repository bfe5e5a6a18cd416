namespace Quorvane.Simulation.Combat.Experience;

/// <summary>Hears on clients that its orb was collected.</summary>
public interface IExpListener
{
    void PickUp();
}
