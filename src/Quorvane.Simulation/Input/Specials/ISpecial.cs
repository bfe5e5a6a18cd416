namespace Quorvane.Simulation.Input.Specials;

/// <summary>The view that presents a hero's special and passive.</summary>
public interface ISpecial
{
    void StartSpecial(SpecialProperties properties);

    void StopSpecial(SpecialProperties properties);

    void StartPassive(SpecialProperties properties);

    void StopPassive(SpecialProperties properties);
}
