namespace Quorvane.Simulation.Config.Visuals;

/// <summary>Whom a sticker is meant for.</summary>
public enum StickerType
{
    Everyone,
    Team,
}
