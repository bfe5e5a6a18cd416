namespace Quorvane.Client.Metagame.Transfer;

/// <summary>A range of gold.</summary>
public sealed record Proto_ConfigChestSoftAmount(int Min, int Max);
