/*
 * Handles the play buttons. Each handler passes one of the matchmaking view's request methods to
 * Play, which works out the base match type from the player's league. OnPlayInternal then runs the
 * request at once, or asks first when the chest slots are full.
 */
namespace Quorvane.Client.Lobby.Main;

public sealed partial class UIPageMainLobby
{
    /// <summary>The play button.</summary>
    [Authored] private Button _btnRemoteServer = null!;

    /// <summary>Starts a match against bots.</summary>
    [Authored] private CCButton _btnLocal = null!;

    /// <summary>Joins the configured server without matchmaking; shown only with the debug options.</summary>
    [Authored] private CCButton _btnLocalServer = null!;

    /// <summary>
    /// Set once the player agrees to battle without a free slot; this page does not ask again after
    /// that.
    /// </summary>
    private bool _acceptedBattleWithFullChestSlots;

    public void OnPlayRemoteServerPressed()
    {
        // Until the 2v2 lesson is done, the button takes the local route, where RequestLocalMatch
        // picks the lesson that is due.
        if (Onboarding.Onboarded2v2)
            Play(ReferencesSceneMetagame.MatchmakingView.RequestRemoteServerMatch);
        else
            OnPlayLocalPressed();
    }

    public void OnPlayLocalPressed() => Play(ReferencesSceneMetagame.MatchmakingView.RequestLocalMatch);

    public void OnPlayLocalServerPressed() => Play(ReferencesSceneMetagame.MatchmakingView.RequestLocalServerMatch);

    private static void BeginSecondLesson()
    {
        PlayerPreferencesVolatile.IsSecondTutorialMatch = true;
        Onboarding.StartedSecondMatch = true;
        LobbyHints.HideHand();
        Overlay.SetMessageActive(false);
        Overlay.Hide();
    }

    private void Play(Action<MatchType> request)
    {
        var baseType = MainInitializer.GameConfig.LeagueData.Get(Heroes.League).IsDuo ? MatchType.Duo : MatchType.None;
        OnPlayInternal(() =>
        {
            ReferencesSceneMetagame.MatchmakingView.Show();
            request(baseType);
        });

        // Has to follow OnPlayInternal, which resets IsSecondTutorialMatch to false; the other way
        // round the mark set by BeginSecondLesson would be lost.
        if (Onboarding.IsOnboardingStep(OnboardingStep.StartSecondMatch))
            BeginSecondLesson();
    }

    private void OnPlayInternal(Action battleAction)
    {
        PlayerPreferencesVolatile.IsSecondTutorialMatch = false;
        if (Chests.HasEmptyChestSlot() || _acceptedBattleWithFullChestSlots)
        {
            battleAction();
            LobbySound.Play(SoundType.UIButtonPlay);
            return;
        }

        // Going back only closes the dialog: the matchmaking view stays hidden and no request goes
        // out, because both happen inside battleAction.
        var dialog = ReferencesSceneMetagame.PopupGenericMessage!;
        dialog.Show(
            LobbyText.Get("chest_slots_full_short"),
            LobbyText.Get("chest_slots_full"),
            LobbyText.Get("back"),
            dialog.Hide,
            LobbyText.Get("battle_anyway"),
            BattleAnyway);

        void BattleAnyway()
        {
            dialog.Hide();
            battleAction();
            _acceptedBattleWithFullChestSlots = true;
        }
    }
}
