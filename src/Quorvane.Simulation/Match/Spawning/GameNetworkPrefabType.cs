/*
 * Keys the networked templates for GameObjectFactory, whose ResourceNameOf turns each into a
 * resource name; a new member needs an arm there, or optional lookups give null.
 */
namespace Quorvane.Simulation.Match.Spawning;

/// <summary>The networked templates that are found by name.</summary>
public enum GameNetworkPrefabType : byte
{
    MatchNetworkReferee = 0,
    MatchNetworkRefereeLocal = 1,
    ProjectileController = 2,
    FireLineThroughController = 3,
    SpectatorController = 4,
    MovementSyncController = 5,
    NexusController = 6,
    GrassController = 7,
    MinorTowerController = 8,
    ExperienceDropController = 9,
    FireAreaController = 10,
    AreaTotemHealController = 11,
    JungleSpawnController = 12,
}
