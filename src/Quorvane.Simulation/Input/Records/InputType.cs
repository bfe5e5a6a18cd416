namespace Quorvane.Simulation.Input.Records;

/// <summary>The first byte of every encoded input record.</summary>
public enum InputType : byte
{
    None = 0,
    Move = 1,
    Sticker = 2,
    NotifyTeam = 3,

    /// <summary>Reserved: no such record is produced, and the decoder refuses it.</summary>
    Shoot = 4,
    Special = 5,
    StoreSkill = 6,
    Aim = 7,
    AimHide = 8,
    AllowAttack = 9,
}
