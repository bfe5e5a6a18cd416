namespace Quorvane.Simulation.Config.Tables;

/// <summary>Sticker background colours by name.</summary>
public sealed class StickersBgColorDictionary : Dictionary<string, Color>;
