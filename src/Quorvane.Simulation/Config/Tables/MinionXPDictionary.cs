namespace Quorvane.Simulation.Config.Tables;

/// <summary>Experience per kind of minion.</summary>
public sealed class MinionXPDictionary : Dictionary<MinionType, int>;
