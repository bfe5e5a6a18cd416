namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>A skill beyond the next one.</summary>
public sealed class SkillUnlockLockedRow : SkillRowVariant;
