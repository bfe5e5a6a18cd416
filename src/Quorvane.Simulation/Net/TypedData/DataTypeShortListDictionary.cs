namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Lists of 16-bit integers by parameter key.</summary>
public sealed class DataTypeShortListDictionary : Dictionary<NetworkDataType, List<short>>;
