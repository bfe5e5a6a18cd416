namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The chest that the next win would bring.</summary>
public sealed record Proto_GetPlayerProfileAnswer(Proto_DataChest NextChest);
