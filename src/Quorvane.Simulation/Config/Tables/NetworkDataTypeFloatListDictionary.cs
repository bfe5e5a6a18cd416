namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill's numbers by parameter key, one for each level.</summary>
public sealed class NetworkDataTypeFloatListDictionary : Dictionary<NetworkDataType, List<float>>;
