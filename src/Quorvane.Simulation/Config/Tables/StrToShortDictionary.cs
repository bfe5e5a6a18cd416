namespace Quorvane.Simulation.Config.Tables;

/// <summary>A whole number per test group.</summary>
public sealed class StrToShortDictionary : Dictionary<string, short>;
