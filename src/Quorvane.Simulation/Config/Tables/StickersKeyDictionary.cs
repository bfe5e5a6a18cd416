namespace Quorvane.Simulation.Config.Tables;

/// <summary>Sticker button images by name.</summary>
public sealed class StickersKeyDictionary : Dictionary<string, Sprite>;
