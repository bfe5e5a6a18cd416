/*
 * Names the combinations of layers used for queries as bit masks, each built once from layer names
 * when the class is first used.
 */
namespace Quorvane.Simulation.Core.Constants;

/// <summary>Ready-made layer masks.</summary>
public static class GameplayHelper
{
    public static readonly int PlayerAliveMask = Layers.Mask("Player");
    public static readonly int PlayerMask = Layers.Mask("Player", "PlayerUnderWater");
    public static readonly int PlayerTowerMask = Layers.Mask("Player", "Tower");
    public static readonly int PlayerDamageMask = Layers.Mask("Player");
    public static readonly int PlayerMinionDamageMask = Layers.Mask("Player", "Minion");
    public static readonly int ObstacleMask = Layers.Mask("Obstacle");
    public static readonly int ObstacleHitMask = Layers.Mask("Obstacle", "ObstacleBombPass", "ObstacleProjectilePass");
    /// <summary>
    /// Leaves out ObstacleProjectilePass, the only layer by which it differs from ObstacleHitMask.
    /// </summary>
    public static readonly int ObstaclesProjectileHitMask = Layers.Mask("Obstacle", "ObstacleBombPass");
    public static readonly int VisibleObjectsInRangeMask = Layers.Mask("Droppable", "Player");

    /// <summary>
    /// Both arguments must be masks, not layer indexes such as LayerConstants.Player; shared bits
    /// merge, so 0b0101 and 0b0110 give 0b0111.
    /// </summary>
    public static int CombineMask(int mask1, int mask2) => mask1 | mask2;
}
