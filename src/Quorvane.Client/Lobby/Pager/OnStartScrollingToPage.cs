namespace Quorvane.Client.Lobby.Pager;

/// <summary>Published by the pager before it starts to move to a page.</summary>
public sealed record OnStartScrollingToPage(UiRect PreviousPage, UiRect CurrentPage);
