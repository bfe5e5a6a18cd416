namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Lists of 32-bit integers by parameter key.</summary>
public sealed class DataTypeIntListDictionary : Dictionary<NetworkDataType, List<int>>;
