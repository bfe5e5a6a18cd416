namespace Quorvane.Simulation.Input.Specials;

/// <summary>A component of a hero that the server tells when the hero uses its special.</summary>
public interface ISpecialServer
{
    void OnSpecialUsed(SkillSubCategory subCategory, SpecialGameInput record);
}
