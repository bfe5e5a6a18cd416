namespace Quorvane.Client.Lobby.Pager;

/// <summary>Published by the pager when a move ends. Both pages are the same when it only re-centred one.</summary>
public sealed record OnFinishScrollingToPage(UiRect PreviousPage, UiRect CurrentPage);
