namespace Quorvane.Simulation.Config.Tables;

/// <summary>A number per test group.</summary>
public sealed class StrToFloatDictionary : Dictionary<string, float>;
