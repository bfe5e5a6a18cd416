namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Lists of numbers by parameter key.</summary>
public sealed class DataTypeFloatListDictionary : Dictionary<NetworkDataType, List<float>>;
