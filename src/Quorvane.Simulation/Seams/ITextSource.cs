namespace Quorvane.Simulation.Seams;

/// <summary>Texts in the player's language.</summary>
public interface ITextSource
{
    string GetLocalizedString(string key);
}
