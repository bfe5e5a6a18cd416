namespace Quorvane.Simulation.Config.Characters;

/// <summary>The heroes that code tells apart.</summary>
public enum CharacterEnum
{
    None,
    Adc,
}
