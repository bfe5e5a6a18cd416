/*
 * Maps a validation result to its display text; a type without an entry gives an empty string, so
 * callers must expect one.
 */
namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>The display texts of validation results.</summary>
public static class NetworkErrorMessage
{
    public static string GetMessage(NetworkErrorType type) => type switch
    {
        NetworkErrorType.HealWithFullLife => "Life Full!",
        NetworkErrorType.NotConsumableSlot => "Is not consumable Slot!",
        NetworkErrorType.NoConsumableInSlot => "Player has no consumable in given slot",
        _ => string.Empty,
    };
}
