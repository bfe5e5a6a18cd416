namespace Quorvane.Client.View.Heroes;

/// <summary>A hero's component that hears of its great moments.</summary>
public interface IGameInfo
{
    void VictoryPose() { }

    void KillOpponent() { }

    void MatchEnded() { }
}
