namespace Quorvane.Simulation.Config.Fighters;

/// <summary>How a bot decides, from the meekest up.</summary>
public enum BotStrategy
{
    Onboarding,
    Noob,
    Simple,
    Pro,
    Master,
}
