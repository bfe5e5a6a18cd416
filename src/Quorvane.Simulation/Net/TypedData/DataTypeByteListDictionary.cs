namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Lists of bytes by parameter key.</summary>
public sealed class DataTypeByteListDictionary : Dictionary<NetworkDataType, List<byte>>;
