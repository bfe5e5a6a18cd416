namespace Quorvane.Simulation.Combat.Statistics;

/// <summary>Hears on clients whether its hero won or lost.</summary>
public interface IPlayerGameResult
{
    void OnPlayerWin();

    void OnPlayerLost();
}
