namespace Quorvane.Simulation.Config.Visuals;

/// <summary>What a view needs to draw a sticker. The default is the record of an unknown one.</summary>
public readonly record struct StickerViewData(
    Sprite? SpriteSticker, Sprite? SpriteBackground, Color ColorBackground, bool IsPlayerSubscriber, string? StickerId);
