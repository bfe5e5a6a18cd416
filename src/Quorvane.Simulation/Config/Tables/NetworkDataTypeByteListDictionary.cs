namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill's bytes by parameter key, one for each level.</summary>
public sealed class NetworkDataTypeByteListDictionary : Dictionary<NetworkDataType, List<byte>>;
