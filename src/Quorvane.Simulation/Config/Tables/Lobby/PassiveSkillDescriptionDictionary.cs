namespace Quorvane.Simulation.Config.Tables.Lobby;

/// <summary>Descriptions by passive skill.</summary>
public sealed class PassiveSkillDescriptionDictionary : Dictionary<string, string>;
