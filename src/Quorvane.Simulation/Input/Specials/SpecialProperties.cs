/*
 * Bundles what StartSpecial, StopSpecial and their passive counterparts pass to a view.
 * PresentSpecial fills in only the name and duration, so a view must expect defaults such as -1
 * damage in the rest. A default instance skips the initialisers and holds zeros and a null name
 * instead.
 */
namespace Quorvane.Simulation.Input.Specials;

/// <summary>What a view is told about a special or passive that starts or stops.</summary>
public struct SpecialProperties(
    string name,
    float duration = -1,
    int damage = -1,
    float radius = 0,
    float angle = 0,
    float range = 0,
    uint playerNetId = SpecialProperties.UnspecifiedPlayer)
{
    public const uint UnspecifiedPlayer = 1024;

    /// <summary>
    /// Stays 0 unless MoveDir is set, which decodes to -x and not to a zero vector.
    /// </summary>
    private byte _direction;

    public SpecialProperties(
        Vector2 direction,
        string name,
        float duration = -1,
        int damage = -1,
        float radius = 0,
        float angle = 0,
        float range = 0,
        uint playerNetId = UnspecifiedPlayer)
        : this(name, duration, damage, radius, angle, range, playerNetId) => MoveDir = direction;

    public string Name { get; set; } = name;

    public int Damage { get; set; } = damage;

    /// <summary>Seconds.</summary>
    public float Duration { get; set; } = duration;

    /// <summary>
    /// Neither constructor sets this, so it is false until assigned.
    /// </summary>
    public bool IsLocalPlayer { get; set; }

    public float Radius { get; set; } = radius;

    public float Angle { get; set; } = angle;

    public float Range { get; set; } = range;

    public uint PlayerNetId { get; set; } = playerNetId;

    public Vector2 MoveDir
    {
        readonly get => DirectionAngle.Decode(_direction);
        // Only the angle is kept: (0, 0.5) reads back as roughly (0, 1).
        set => _direction = DirectionAngle.EncodeForSpecial(value);
    }
}
