namespace Quorvane.Simulation.Net.TypedData;

/// <summary>32-bit integers by parameter key.</summary>
public sealed class DataTypeIntDictionary : Dictionary<NetworkDataType, int>;
