/*
 * Draws the match chest slots and the free chest, and turns clicks on them into openings. A change
 * of the chest cache redraws both, and each cell also receives SetupMatchChests as a callback with
 * which it can ask for a redraw. A click on a slot goes by the chest's state: a toast for an empty
 * slot, the popup for a chest still to be unlocked, and OpenMatchChest for one that may be opened.
 */
namespace Quorvane.Client.Lobby.Main;

public sealed partial class UIPageMainLobby
{
    private const string Placement = "MainLobby";

    /// <summary>One cell per match chest slot.</summary>
    [Authored] private List<UIChestSlot> _uiChestSlots = null!;

    /// <summary>The free chest's button.</summary>
    [Authored] private FreeChestView? _freeChestView;

    /// <summary>
    /// The slot of the chest the chest lesson is about: the one being unlocked or ready to open, else the first one held.
    /// The first slot only while no slot holds a chest.
    /// </summary>
    public UIChestSlot FirstMatchChest => _uiChestSlots[LessonChest.Id];

    /// <summary>
    /// With slots that are empty, locked and unlocking, this finds the third chest; with empty,
    /// locked and locked, the second.
    /// </summary>
    private static MetaChestModel LessonChest =>
        Chests.MatchChests.Find(chest => chest is { IsNull: false, IsLocked: false })
        ?? Chests.MatchChests.Find(chest => !chest.IsNull)
        ?? Chests.MatchChests[0];

    private static MetaChestConfig ChestConfig => MainInitializer.ConfigCollection.ChestConfig;

    private static MetaChestCache.Client ChestClient => MainInitializer.ClientCollection.ChestClient;

    public void OnCacheChanged(MetaChestCache cache)
    {
        SetupMatchChests();
        SetupFreeChests();
        HintAt(OnboardingStep.GoToHeroesTab, HintDelay, PointAtHeroesTab);
    }

    public void SetupMatchChests()
    {
        // Takes the mark off one chest per call, the first that carries it, before the cells are
        // drawn.
        Chests.MatchChests.Find(chest => chest.IsNew)?.IsNew = false;
        foreach (var chest in Chests.MatchChests)
        {
            // The chest's Id doubles as the index of its cell, so the authored list needs a cell
            // for each Id, in that order.
            var cell = _uiChestSlots[chest.Id];
            // An unlocked chest gets false here, whatever the state of the other slots.
            var allSlotsAreLocked = !chest.IsUnlocked && Chests.AllChestsAreLockedOrUnlocked();
            var mayEnqueue = Chests.CanEnqueueMatchChest(chest.Id);
            cell.Setup(chest.Id, chest, ChestConfig, allSlotsAreLocked, mayRequestHelp: false, mayEnqueue, SetupMatchChests);
            cell.OnClick = OnMatchChestClicked;
        }

        // HintAt checks the step itself, so these calls do nothing on redraws outside the two
        // steps.
        HintAt(OnboardingStep.OpenChestPopup, ChestHintDelay, ProvideFirstChest);
        HintAt(OnboardingStep.UnlockChest, ChestHintDelay, PointAtLessonChest);
    }

    public void SetupFreeChests() => _freeChestView?.Setup(
        ChestConfig,
        Chests.FreeChests,
        OnFreeChestClicked,
        () => ReferencesSceneMetagame.ShowToastMessage("free_chest_unavailable", ToastMessageType.ForbiddenAction));

    public void OnMatchChestClicked(UIChestSlot cell, MetaChestModel chest)
    {
        // Emptiness is tested first, because the later branches treat the slot as holding a real
        // chest.
        if (chest.IsNull)
            ReferencesSceneMetagame.ShowToastMessage("play_to_win_chests", ToastMessageType.Info);
        else if (!chest.IsUnlocked)
            ShowChestPopup(chest);
        else if (Chests.CanOpenMatchChest(chest.Id))
            OpenMatchChest(chest);
    }

    public void OnFreeChestClicked() => ChestOpening.OpenFreeChest(Placement);

    private static void ShowChestPopup(MetaChestModel chest)
    {
        Onboarding.OpenedChestPopup = true;
        var popup = ReferencesSceneMetagame.ChestPopupViewController!;
        popup.Setup(chest);
        // The popup is shared between chests, so the callback is replaced at each showing to
        // capture the chest just clicked.
        popup.OnSuccessfullyOpenedChest = () =>
        {
            OpenMatchChest(chest);
            popup.Hide();
        };
        popup.Show(Placement);
    }

    private static void OpenMatchChest(MetaChestModel chest) => ChestOpening.Run(Placement, chest, (success, failure) =>
    {
        Onboarding.OpenedChest = true;
        LobbyHints.HideHand();
        // The gem price is read inside the callback, so it is the price at the moment of the
        // request. The outcome goes back to ChestOpening through success and failure.
        ChestClient.OpenMatchChest(chest.Id, chest.Type, Chests.GetGemsPriceForChest(chest.Id), success, failure);
    });
}
