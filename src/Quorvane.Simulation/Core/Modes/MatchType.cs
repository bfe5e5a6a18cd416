namespace Quorvane.Simulation.Core.Modes;

/// <summary>How a match is hosted, whether it is a lesson, its arena tier and whether it is played in teams.</summary>
[Flags]
public enum MatchType
{
    None = 0,
    Client = 2,
    Server = 4,
    Tutorial0_Onboarding = 8,
    Tutorial1_1v1 = 16,
    Tutorial2_2v2 = 32,
    Local = 64,
    Arena1 = 256,
    Arena2 = 512,
    Duo = 2048,
}
