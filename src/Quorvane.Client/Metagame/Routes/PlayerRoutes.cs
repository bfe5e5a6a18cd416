/*
 * Writes the player's name and advances the interaction counter, each through LocalBackend.Edit so
 * that the change gets saved.
 */
namespace Quorvane.Client.Metagame.Routes;

/// <summary>Changes the stored profile.</summary>
public static class PlayerRoutes
{
    public static void ChangeName(string name) => LocalBackend.Edit().PlayerData.Name = name;

    public static void IncreaseInteractionId() => LocalBackend.Edit().PlayerData.InteractionId++;
}
