namespace Quorvane.Simulation.Config.Tables;

/// <summary>Images by kind of sticker.</summary>
public sealed class StickersDictionary : Dictionary<StickerType, Sprite>;
