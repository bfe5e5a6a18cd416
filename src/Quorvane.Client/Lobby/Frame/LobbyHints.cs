namespace Quorvane.Client.Lobby.Frame;

/// <summary>Points the tutorial hand at things in the lobby.</summary>
public static class LobbyHints
{
    private static readonly Vector2 TabSpotlight = new(2, 1.2f);
    private static readonly Vector2 ChestSlotSpotlight = new(1.5f, 2);

    private static UITutorialHandler? Overlay => ReferencesSceneMetagame.UiTutorialHandler;

    public static void HandAt(Vector3 position, float spotlightScaleX, float spotlightScaleY)
    {
        Overlay?.Show();
        Overlay?.SetTutorialHandActive(true, position, flipped: false, spotlightScaleX, spotlightScaleY);
    }

    public static void HandOn(Entity target, float spotlightScaleX, float spotlightScaleY)
    {
        Overlay?.Show();
        Overlay?.SetTutorialHandOn(target, spotlightScaleX, spotlightScaleY);
    }

    public static void HandAtTab(ScrollRectPaged.PageType page) =>
        HandAt(ReferencesSceneMetagame.UIFooter!.GetButtonAtIndex((int)page), TabSpotlight.X, TabSpotlight.Y);

    public static void HandAtChestSlot(Component slot) => HandAt(slot.Transform.Position, ChestSlotSpotlight.X, ChestSlotSpotlight.Y);

    public static void HideHand() => Overlay?.SetTutorialHandActive(false);
}
