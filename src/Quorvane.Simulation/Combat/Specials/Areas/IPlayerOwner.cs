namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>Something that a hero put into the match.</summary>
public interface IPlayerOwner
{
    /// <summary>The network id of that hero.</summary>
    uint GetOwnerId();
}
