namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Bytes by parameter key.</summary>
public sealed class DataTypeByteDictionary : Dictionary<NetworkDataType, byte>;
