/*
 * Fronts the consent library: questions and the grant pass straight to AndroidGDPRHelperBinding,
 * while its two events are raised again as this class's own. Listeners hear nothing until
 * Initialize has attached the relays. A world reset clears the flag and the listeners, so both
 * steps are needed again afterwards.
 */
namespace Nelvox.Modules;

/// <summary>Starts the consent library and relays its answers.</summary>
public sealed class GDPRHelper : AutoCreateManager<GDPRHelper>
{
    static GDPRHelper() => World.OnReset(() =>
    {
        Initialized = false;
        OnConsentResolvedAction = null;
        OnShouldAskForConsentUpdatedAction = null;
    });

    public static event Action<GDPRConsentStatus>? OnConsentResolvedAction;

    public static event Action<bool>? OnShouldAskForConsentUpdatedAction;

    public enum GDPRConsentStatus
    {
        ConsentUnknown = 0,
        ConsentNotApplicable = 1,
        ConsentGranted = 2,
        ConsentNotGranted = 3,
    }

    public static bool Initialized { get; private set; }

    public static void Initialize()
    {
        // A second pass would attach the relays again and deliver each answer twice.
        if (Initialized)
            return;

        Create();
        // Relays go on before the binding starts, so an answer raised during its start is not
        // lost. The lambda looks up the event when it runs, so later subscribers are reached too.
        AndroidGDPRHelperBinding.OnConsentResolvedBindingAction += status => OnConsentResolvedAction?.Invoke(status);
        AndroidGDPRHelperBinding.OnShouldAskForConsentUpdatedBindingAction += ask => OnShouldAskForConsentUpdatedAction?.Invoke(ask);
        AndroidGDPRHelperBinding.Initialize();
        Initialized = true;
    }

    public static bool ShouldAskForConsent() => AndroidGDPRHelperBinding.ShouldAskForConsent();

    public static void GrantConsent() => AndroidGDPRHelperBinding.GrantConsent();

    public static bool UserIsInGDPRCountry() => AndroidGDPRHelperBinding.UserIsInGDPRCountry();

    public static GDPRConsentStatus GetCurrentConsentStatus() => AndroidGDPRHelperBinding.GetCurrentConsentStatus();
}
