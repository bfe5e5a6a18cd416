namespace Quorvane.Client.Metagame.Economy;

/// <summary>From which league a hero takes part in draws.</summary>
public sealed record CharDraw(int MinimumLeague);
