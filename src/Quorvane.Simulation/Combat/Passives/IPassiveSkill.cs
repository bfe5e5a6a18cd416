namespace Quorvane.Simulation.Combat.Passives;

/// <summary>The view of a passive that fills a gauge.</summary>
public interface IPassiveSkill
{
    void SetPassiveAutoFill(int timeToFillMs, int separators);
}
