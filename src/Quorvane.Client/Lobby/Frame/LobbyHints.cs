namespace Quorvane.Client.Lobby.Frame;

/// <summary>
/// Points the tutorial hand at what the player is to press in the lobby. It always points at the thing itself, never at a
/// bare position, so that the overlay can keep the hand off it while a dialog or a reward screen lies over it.
/// </summary>
public static class LobbyHints
{
    private static readonly Vector2 TabSpotlight = new(2, 1.2f);
    private static readonly Vector2 ChestSlotSpotlight = new(1.5f, 2);

    private static UITutorialHandler? Overlay => ReferencesSceneMetagame.UiTutorialHandler;

    public static void HandOn(Entity target, float spotlightScaleX, float spotlightScaleY)
    {
        Overlay?.Show();
        Overlay?.SetTutorialHandOn(target, spotlightScaleX, spotlightScaleY);
    }

    public static void HandAtTab(ScrollRectPaged.PageType page) =>
        HandOn(ReferencesSceneMetagame.UIFooter!.ButtonAt((int)page).Entity, TabSpotlight.X, TabSpotlight.Y);

    /// <summary>At the slot of the chest that the chest lesson is about, which need not be the first slot.</summary>
    public static void HandAtLessonChest(UIPageMainLobby page) =>
        HandOn(page.FirstMatchChest.Entity, ChestSlotSpotlight.X, ChestSlotSpotlight.Y);

    public static void HideHand() => Overlay?.SetTutorialHandActive(false);
}
