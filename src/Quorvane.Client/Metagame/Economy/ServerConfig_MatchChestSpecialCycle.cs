namespace Quorvane.Client.Metagame.Economy;

/// <summary>A chest that replaces one position (counted from 1) in every so many rounds of the cycle.</summary>
public sealed record ServerConfig_MatchChestSpecialCycle(string Type, int Multiple, int ReplacePosition);
