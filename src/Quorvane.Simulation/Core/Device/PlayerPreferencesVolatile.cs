/*
 * Keeps session flags in static properties that are not written to the device. The static
 * constructor runs at first use and registers Reset, which puts every flag back to its starting
 * value when the world resets. A new flag therefore needs a line in Reset or Initialize that
 * matches its initialiser.
 */
namespace Quorvane.Simulation.Core.Device;

/// <summary>Flags that last only as long as the process.</summary>
public static class PlayerPreferencesVolatile
{
    static PlayerPreferencesVolatile() => World.OnReset(Reset);

    public static int ConditionalTutorialStep { get; set; }

    public static bool MainMenuPlayCharVO { get; set; } = true;

    public static bool PreventBackgroundDisconnect { get; set; }

    public static string LastCharIdTried { get; set; } = "";

    public static bool ReminderAppearedInThisSession { get; set; }

    public static bool IsOpeningChest { get; set; }

    public static bool ExpireMatchLog { get; set; }

    public static bool InGameplay { get; set; }

    public static bool ResettingForSeason { get; set; }

    public static bool HasRequestedMailboxClaims { get; set; }

    public static bool IsSecondTutorialMatch { get; set; }

    /// <summary>Consumed by the next gameplay scene load.</summary>
    public static bool ShowSceneGameplayLoadProgress { get; set; }

    /// <summary>
    /// Clears just these two flags and can be called on its own; the others keep their values until
    /// Reset.
    /// </summary>
    public static void Initialize()
    {
        PreventBackgroundDisconnect = false;
        IsOpeningChest = false;
    }

    private static void Reset()
    {
        Initialize();
        ConditionalTutorialStep = 0;
        // True, not false, to match the property's initialiser.
        MainMenuPlayCharVO = true;
        LastCharIdTried = "";
        ReminderAppearedInThisSession = false;
        ExpireMatchLog = false;
        InGameplay = false;
        ResettingForSeason = false;
        HasRequestedMailboxClaims = false;
        IsSecondTutorialMatch = false;
        ShowSceneGameplayLoadProgress = false;
    }
}
