namespace Quorvane.Simulation.Config.Tables;

/// <summary>A skill's flags by parameter key, one for each level.</summary>
public sealed class NetworkDataTypeBoolListDictionary : Dictionary<NetworkDataType, List<bool>>;
