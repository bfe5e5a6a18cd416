namespace Quorvane.Simulation.Combat.Specials;

/// <summary>Skills turn their milliseconds into ticks by this single-precision factor, then truncate or round.</summary>
public static class SkillTime
{
    public const float TicksPerMillisecond = 0.02f;
}
