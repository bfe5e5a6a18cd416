namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>A cosmetic effect that plays once each time it is asked to.</summary>
public interface IFeedback
{
    void Play();
}
