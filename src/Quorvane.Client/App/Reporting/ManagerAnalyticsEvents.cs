/*
 * Holds the common path of the analytics events: the operations build parameters, often with
 * InFlow, and end in Send, which adds the test group and logs through the analytics module.
 * One-time events pass through SendEventOneTime first, which remembers their names. The static
 * helpers turn keys, amounts and times into the text that events carry.
 */
using System.Globalization;
using Nelvox.Modules.AnalyticsModule;

namespace Quorvane.Client.App.Reporting;

/// <summary>The catalogue of analytics events: every report of what the player did is one of its operations.</summary>
public sealed partial class ManagerAnalyticsEvents : Component, IMatchAnalytics
{
    /// <summary>
    /// Only names sent through SendEventOneTime are remembered; SendEvent neither checks nor fills
    /// this set.
    /// </summary>
    private readonly HashSet<string> _sentEvents = [];

    /// <summary>
    /// Throws until the first start-up pass has built the caches, and is looked up anew each time
    /// because every pass replaces them.
    /// </summary>
    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    // Onboarding reports from the managers' own start, which need not wait for the caches.
    private static int InteractionId =>
        MainInitializer.HasCaches ? Caches.PlayerCache.InteractionId : ManagerGame.Persistence.PlayerData.InteractionId;

    public static string AddPrefixToCharName(string key) => "char_" + key;

    public static string AddPrefixToChestType(string type) => "chest_" + type;

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 12.5 becomes "12.5", never
    /// "12,5".
    /// </summary>
    public static string StringfyTimeFromSeconds(float seconds) => seconds.ToString("G7", CultureInfo.InvariantCulture);

    public static string StringfyCharAndItemList(IEnumerable<string> keys) => string.Join('|', keys.Select(AddPrefixToCharName));

    /// <summary>
    /// Two heroes, "x" with amount 3 and "y" with 1, give "char_x:3|char_y:1"; no heroes give an
    /// empty text.
    /// </summary>
    public static string GetAcquiredAssets(MetagameChestContent content) =>
        StringfyCharAndItemList(content.Characters.Select(hero => $"{hero.Key}:{hero.Amount}"));

    /// <summary>An event as text, for a developer to read.</summary>
    public static string DebugEvent(string eventName, EventParameters? parameters) =>
        $"[{eventName}] Analytics Event" + string.Concat((parameters ?? []).Select(entry => $"\n    k=[{entry.Key}] / v=[{entry.Value}]"));

    /// <summary>
    /// Runs on every start-up pass, restarts included, once the player cache can supply the id.
    /// </summary>
    public void Setup(string playerId)
    {
        Analytics.Initialize();
        Nelvox.PlayerProfile.PlayerId = playerId;
    }

    public void SendEvent(string eventName, EventParameters? parameters = null) => Send(eventName, parameters, oneTime: false);

    /// <summary>Sends an event of this name at most once per process.</summary>
    public void SendEventOneTime(string eventName, EventParameters? parameters = null)
    {
        // The name alone decides: a second call with other parameters is dropped. It is recorded
        // before sending, so a send that throws is not tried again.
        if (_sentEvents.Add(eventName))
            Send(eventName, parameters, oneTime: true);
    }

    public void EnterPage(string? pageName, EventParameters? parameters = null)
    {
        // "Shop" becomes the event "EnterShop"; a blank name sends nothing, as the event could not
        // tell which page it was.
        if (!string.IsNullOrWhiteSpace(pageName))
            SendEvent("Enter" + pageName, parameters);
    }

    public void HandleOnboardingStep(OnboardingStep step) => SendOnboarding(step.ToString(), step);

    /// <summary>
    /// The event is named after the micro step, while its OnboardingStep parameter holds the step
    /// the player is currently in.
    /// </summary>
    public void HandleOnboardingMicroStep(string microStep) =>
        SendOnboarding(microStep, ManagerGame.Persistence.MetaOnboarding.CurrentOnboardingStep);

    private static EventParameters InFlow(string flow) => new() { ["Flow"] = flow, ["InteractionId"] = InteractionId };

    /// <summary>
    /// Parameters that are null stay null, so such an event goes out without its ABGroup.
    /// </summary>
    private static void Send(string eventName, EventParameters? parameters, bool oneTime) =>
        Analytics.LogEvent(eventName, parameters?.With("ABGroup", ManagerGame.Persistence.Tests.ABGroup), oneTime);

    private void SendOnboarding(string name, OnboardingStep step) =>
        SendEventOneTime("Onboarding" + name, InFlow("Onboarding").With("OnboardingStep", step));
}
