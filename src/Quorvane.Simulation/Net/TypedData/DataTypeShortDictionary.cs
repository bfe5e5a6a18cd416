namespace Quorvane.Simulation.Net.TypedData;

/// <summary>16-bit integers by parameter key.</summary>
public sealed class DataTypeShortDictionary : Dictionary<NetworkDataType, short>;
