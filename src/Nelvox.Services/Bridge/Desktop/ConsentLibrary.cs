/*
 * Answers the consent calls with constants and keeps no state, so calls may come in any order.
 * Init and grantConsent both lead to Announce, which sends the same two messages back through the
 * bridge.
 */
using Nelvox.Modules;

namespace Nelvox.Bridge.Desktop;

/// <summary>No data leaves a desktop, so consent does not apply and is never asked for.</summary>
internal sealed class ConsentLibrary : PlatformLibrary
{
    private const GDPRHelper.GDPRConsentStatus Status = GDPRHelper.GDPRConsentStatus.ConsentNotApplicable;

    public ConsentLibrary()
        : base(AndroidGDPRHelperBinding.LibraryClass)
    {
        Handle("Init", _ => Announce());
        Handle("grantConsent", _ => Announce());
        Answer("shouldAskForConsent", _ => false);
        Answer("userIsInGDPRCountry", _ => false);
        Answer("getCurrentConsentStatus", _ => (int)Status);
    }

    private static void Announce()
    {
        PlatformBridge.SendMessage(AndroidGDPRHelperBinding.EntityName, "OnShouldAskForConsentUpdated", bool.FalseString);
        // Format "D" writes the enum's number as text, the same number that
        // getCurrentConsentStatus returns as an int.
        PlatformBridge.SendMessage(AndroidGDPRHelperBinding.EntityName, "OnConsentResolved", Status.ToString("D"));
    }
}
