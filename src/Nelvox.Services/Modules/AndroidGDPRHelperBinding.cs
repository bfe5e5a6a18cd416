/*
 * Links the app and the platform's consent library in both directions. The static methods call
 * down through GDPRHelperWrapper, and the library's messages come back through Receive, which
 * parses the argument and raises the matching static event. Initialize needs the instance, because
 * it names that entity before starting the library.
 */
using System.Globalization;
using Nelvox.Bridge;
using static Nelvox.Modules.GDPRHelper;

namespace Nelvox.Modules;

/// <summary>Calls the platform's consent library and receives its messages.</summary>
public sealed class AndroidGDPRHelperBinding : AutoCreateManager<AndroidGDPRHelperBinding>, IBridgeReceiver
{
    public const string LibraryClass = "com.nelvox.libs.gdpr.tenvo.GDPRHelperWrapper";
    public const string EntityName = "AndroidGDPRHelperBinding";

    /// <summary>
    /// Bound once and shared by the static calls, which need no instance.
    /// </summary>
    private static readonly BridgeClass GDPRHelperWrapper = PlatformBridge.Bind(LibraryClass);

    static AndroidGDPRHelperBinding() => World.OnReset(() =>
    {
        // Both events are static, so without this their subscribers would outlive the reset.
        OnConsentResolvedBindingAction = null;
        OnShouldAskForConsentUpdatedBindingAction = null;
    });

    public static event Action<GDPRConsentStatus>? OnConsentResolvedBindingAction;

    public static event Action<bool>? OnShouldAskForConsentUpdatedBindingAction;

    public static void Initialize()
    {
        if (Instance is not { } binding)
            return;

        // Named before Init, so the name is in place by the time the library can send its first
        // message.
        binding.Entity.Name = EntityName;
        GDPRHelperWrapper.Call("Init", PlatformBridge.CurrentActivity);
    }

    public static bool ShouldAskForConsent() => GDPRHelperWrapper.Call<bool>("shouldAskForConsent");

    public static void GrantConsent() => GDPRHelperWrapper.Call("grantConsent");

    public static bool UserIsInGDPRCountry() => GDPRHelperWrapper.Call<bool>("userIsInGDPRCountry");

    /// <summary>
    /// The cast does not check the range, so a number without a named status passes through as it
    /// is.
    /// </summary>
    public static GDPRConsentStatus GetCurrentConsentStatus() => (GDPRConsentStatus)GDPRHelperWrapper.Call<int>("getCurrentConsentStatus");

    /// <summary>
    /// The result tells whether the message was recognized, with or without subscribers.
    /// </summary>
    public bool Receive(string message, string argument)
    {
        switch (message)
        {
            case "OnConsentResolved":
                // Parsed before the event is raised, so an argument that is no integer throws and
                // no subscriber runs.
                var status = (GDPRConsentStatus)int.Parse(argument, CultureInfo.InvariantCulture);
                OnConsentResolvedBindingAction?.Invoke(status);
                return true;
            case "OnShouldAskForConsentUpdated":
                // Accepts true and false in any letter case; other text throws.
                var shouldAsk = bool.Parse(argument);
                OnShouldAskForConsentUpdatedBindingAction?.Invoke(shouldAsk);
                return true;
            default:
                return false;
        }
    }
}
