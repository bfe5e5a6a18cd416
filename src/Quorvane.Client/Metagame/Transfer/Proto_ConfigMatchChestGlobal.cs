namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The chest points that one match chest costs.</summary>
public sealed record Proto_ConfigMatchChestGlobal(int UnitsToGain = 1);
