namespace Quorvane.Simulation.Config.Tables;

/// <summary>Fallback sounds by name.</summary>
public sealed class DefaultSoundTypeDictionary : Dictionary<string, SoundType>;
