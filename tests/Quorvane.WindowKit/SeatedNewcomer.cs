/*
 * Paces itself by real time: Look returns at once until _nextLook has come, then allows the next
 * look after 0.1 seconds, or after a whole second once the metagame scene is loaded. Each look
 * reports a changed onboarding step and lets the tactics press keys through the hands. Only in the
 * lobby does it go on to click or to report the pointing hand.
 */
namespace Quorvane.WindowKit;

/// <summary>Plays the first lesson and clicks the lobby's welcome away, printing each onboarding step that it reaches.</summary>
internal sealed class SeatedNewcomer(X11Hands hands)
{
    private const double ReactionSeconds = 0.1;
    private const double ReadingSeconds = 1;

    private readonly MatchTactics _tactics = new(hands.Hold, hands.Press);
    private OnboardingStep? _step;
    private double _nextLook;

    public void Look()
    {
        if (Clock.RealTime < _nextLook)
            return;

        _nextLook = Clock.RealTime + ReactionSeconds;
        // The step starts as null, so the first look reports one and gives the window the focus
        // before any key is pressed.
        if (_step != Shell.Onboarding.CurrentOnboardingStep)
        {
            _step = Shell.Onboarding.CurrentOnboardingStep;
            Console.WriteLine($"reached {_step}");
            hands.Focus();
        }

        _tactics.Decide();
        if (!Scenes.IsLoaded(SceneLoader.NameSceneMetagame))
            return;

        _nextLook = Clock.RealTime + ReadingSeconds;
        if (Newcomer.IsCelebrating)
            hands.ClickTheMiddle();
        else if (UiDriver.IsShown("Tutorial/Hand"))
            Console.WriteLine("the lobby points at Play");
    }
}
