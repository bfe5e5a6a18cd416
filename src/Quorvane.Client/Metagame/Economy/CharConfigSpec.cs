namespace Quorvane.Client.Metagame.Economy;

/// <summary>One hero's economy. <paramref name="League"/> is the lowest chest league that can hold it as a new hero.</summary>
public sealed record CharConfigSpec(int Index, int League, int Rarity, CharProgression Progression, CharDraw Draw);
