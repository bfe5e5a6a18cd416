namespace Quorvane.Simulation.Combat.Hero;

/// <summary>Hears about its hero's experience.</summary>
public interface ILevelUp
{
    /// <summary>Raised once per gain with the final level, however many levels the gain was worth.</summary>
    void OnLevelUp(int level);

    void OnXpChanged() { }
}
