namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Flags by parameter key.</summary>
public sealed class DataTypeBoolDictionary : Dictionary<NetworkDataType, bool>;
