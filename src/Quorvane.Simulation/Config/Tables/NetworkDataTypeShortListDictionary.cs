namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill's 16-bit integers by parameter key, one for each level.</summary>
public sealed class NetworkDataTypeShortListDictionary : Dictionary<NetworkDataType, List<short>>;
