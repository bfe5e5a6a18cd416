/*
 * Carries a four-byte switch that AllowAttackGameInputSystem compares with Allow on the server to
 * turn the auto-attack on or off. The reading constructor expects the type byte to be consumed
 * already.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>Lets the hero's auto-attack fire, or holds it.</summary>
public sealed class AllowAttackGameInput : GameInput
{
    public const int Disable = 0;
    public const int Allow = 1;

    public AllowAttackGameInput(int type) => Type = type;

    public AllowAttackGameInput(NetworkReader reader) => DeserializeInternal(reader);

    /// <summary>Only <see cref="Allow"/> allows; every other value disables.</summary>
    public int Type { get; private set; }

    public override InputType GetInputType() => InputType.AllowAttack;

    public override bool IsBroadcastable() => false;

    /// <summary>
    /// A lost record would leave the auto-attack in its former state, so delivery matters here.
    /// </summary>
    public override NetworkChannel GetSendChannelType() => NetworkChannel.Reliable;

    protected override void SerializeInternal(NetworkWriter writer) => writer.WriteInt32(Type);

    protected override void DeserializeInternal(NetworkReader reader) => Type = reader.ReadInt32();
}
