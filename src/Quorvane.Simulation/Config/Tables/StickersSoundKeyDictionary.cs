namespace Quorvane.Simulation.Config.Tables;

/// <summary>Stickers by key.</summary>
public sealed class StickersSoundKeyDictionary : Dictionary<string, StickerInfo>;
