/*
 * Writes combat records to the network format and checks the bytes or the value read back, and
 * checks how health change origins are grouped.
 */
namespace Quorvane.Simulation.Tests.Combat;

public sealed class CombatRecordTests
{
    [Fact]
    public void HealthTravelsInFourBytesAndOnlyItsAmountsAreCompared()
    {
        var health = new HealthData(100, 0, ChangeHealthOrigin.DamageProjectile, 7);
        var writer = new NetworkWriter();

        health.Write(writer);

        // Literal bytes pin the field order and widths, which a round trip alone would not.
        Assert.Equal([0xC8, 0x00, 0x64, 0x07], writer.ToArray());
        // The origin and the last argument differ here, yet the records count as equal.
        Assert.Equal(new HealthData(100, 0, ChangeHealthOrigin.Unknown, 0), health);
    }

    [Fact]
    public void AProjectileSurvivesTheWire()
    {
        var sent = default(ProjectileProperties);
        sent.Set(
            1, 2, 3, 4, TeamType.Team2, ProjectileType.TowerProjectile, 5, 6f, 7f, 8f, 9f, new Vector2(0f, 2f), new Vector3(1f, 2f, 3f),
            true, false, true, 10);
        var writer = new NetworkWriter();

        sent.Write(writer);

        Assert.Equal(sent, ProjectileProperties.Read(new NetworkReader(writer.ToArray())));
        // The round trip would hold even if Set mixed up its arguments, so some fields are checked
        // by name. A direction of (0, 2) is stored with length 1.
        Assert.Equal((2, 3u, 1f), (sent.AttackId, sent.TargetNetId, sent.Dir.Y));
    }

    [Theory]
    [InlineData(ChangeHealthOrigin.Unknown, ChangeHealthType.Unknown)]
    [InlineData(ChangeHealthOrigin.Player, ChangeHealthType.Heal)]
    [InlineData(ChangeHealthOrigin.DamageProjectile, ChangeHealthType.Damage)]
    [InlineData(ChangeHealthOrigin.LevelUp, ChangeHealthType.Unknown)]
    public void OriginsAreClassifiedByTheirRange(ChangeHealthOrigin origin, ChangeHealthType type) =>
        Assert.Equal(type, origin.GetChangeHealthType());
}
