/*
 * Records the status named by the latest call, without checking the one before it. Jumping is a
 * separate flag, so it can combine with any status and survives a change of status.
 */
namespace Quorvane.Simulation.Combat.Hero;

/// <summary>Holds a hero's movement status.</summary>
public sealed class PlayerStatusController : Component
{
    public PlayerStatus Status { get; private set; }

    public bool IsJumping { get; private set; }

    public void StartSwimming() => Status = PlayerStatus.OnWater;

    public void StopSwimming() => Status = PlayerStatus.Ground;

    public void StartUnderWater() => Status = PlayerStatus.UnderWater;

    public void StopUnderWater(bool isGoingToGround) => Status = isGoingToGround ? PlayerStatus.Ground : PlayerStatus.OnWater;

    public void OnStartFly() => Status = PlayerStatus.Flying;

    /// <summary>
    /// Landing gives Ground even if the flight began on water.
    /// </summary>
    public void OnEndFly() => Status = PlayerStatus.Ground;

    public void OnStartJump() => IsJumping = true;

    public void OnEndJump() => IsJumping = false;
}
