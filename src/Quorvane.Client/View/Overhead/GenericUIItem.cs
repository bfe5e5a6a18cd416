namespace Quorvane.Client.View.Overhead;

/// <summary>A picture waiting to be shown overhead, with its side in design units.</summary>
public readonly record struct GenericUIItem(Sprite Image, float Size, bool FromMyself);
