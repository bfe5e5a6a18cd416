namespace Quorvane.Simulation.Net.TypedData;

/// <summary>Numbers by parameter key.</summary>
public sealed class DataTypeFloatDictionary : Dictionary<NetworkDataType, float>;
