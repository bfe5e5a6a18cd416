namespace Quorvane.Client.Lobby.Pager;

/// <summary>Published by the pager at each step of a move or a swipe: 0 is the first page and 1 the last.</summary>
public readonly record struct OnNormalizedPositionChange(float NormalizedPosition);
