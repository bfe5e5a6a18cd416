namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill's 32-bit integers by parameter key, one for each level.</summary>
public sealed class NetworkDataTypeIntegerListDictionary : Dictionary<NetworkDataType, List<int>>;
