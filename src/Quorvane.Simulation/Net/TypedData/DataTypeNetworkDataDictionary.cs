namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Nested stores by parameter key.</summary>
public sealed class DataTypeNetworkDataDictionary : Dictionary<NetworkDataType, NetworkData>;
