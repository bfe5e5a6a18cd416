namespace Quorvane.Simulation.Input.Systems;

/// <summary>What an aim hint shows: the stick's deflection and whether releasing it would fire.</summary>
public readonly record struct SkillHintProperties(Vector2 Direction, bool IsCancelling, bool CanUse, SkillCategory SkillUsageStyle);
