/*
 * Carries a ping from the local player to the team. WorldRayInput casts a ray, CreatePing turns
 * the hit into an input, and its bytes go to the server by command. There CmdSendInput decodes and
 * validates them and relays the same bytes to living team members, whose clients decode them again
 * and queue the resulting system, which places the marker. AwakeCallback must run first, as it
 * makes the factory that decoding uses.
 */
namespace Quorvane.Simulation.Input.Team;

/// <summary>Lets a hero's player mark an enemy, an item or a spot for its team. Pings never enter the simulation.</summary>
public sealed class TeamInputController : GameNetworkBehaviour
{
    private const string PlayerLayer = "Player";
    private const string DroppableLayer = "Droppable";
    private const string GroundLayer = "Ground";
    private const float CastRadius = 2f;
    private const float CastDistance = 1000f;

    private readonly RemoteCall<byte[]?> _cmdSendInput;
    private readonly RemoteCall<byte[]?> _targetRpcBroadcastInput;
    private GameInputSystemFactory _systemFactory = null!;
    private LayerMask _layerMask;

    public TeamInputController()
    {
        _cmdSendInput = Command(Wire.Blob, CmdSendInput, NetworkChannel.ReliableBatched);
        _targetRpcBroadcastInput = ToOne(Wire.Blob, TargetRpcBroadcastInput, NetworkChannel.ReliableBatched);
    }

    /// <summary>Pings whatever the ray points at.</summary>
    public void WorldRayInput(Ray ray)
    {
        // A team of one has nobody to tell. The cast is a sphere of radius 2, so a near miss still
        // hits.
        if (GameCore.TeamManager.TeamSize == 1 || !VolumeQuery.SphereCast(ray, CastRadius, out var hit, CastDistance, _layerMask))
            return;

        if (CreatePing(hit.Volume.Entity, hit.Point) is { } ping)
            _cmdSendInput.Send(ping.GetInputRawData());
    }

    protected override void AwakeCallback()
    {
        _systemFactory = new GameInputSystemFactory(Entity);
        _layerMask = Layers.Mask(PlayerLayer, DroppableLayer, GroundLayer);
    }

    /// <summary>
    /// An enemy or item is marked at its own position, the ground at the point hit. A teammate or
    /// an unseen target yields null, not a ground ping, so nothing is sent.
    /// </summary>
    private NotifyTeamInput? CreatePing(Entity target, Vector3 point) => Layers.NameOf(target.Layer) switch
    {
        PlayerLayer when !IsTeammate(target) && CanSee(target) => new NotifyTeamInput(target.Transform.Position.XZ, NotifyTeamType.Enemy),
        DroppableLayer when CanSee(target) => new NotifyTeamInput(target.Transform.Position.XZ, NotifyTeamType.Droppable),
        GroundLayer => new NotifyTeamInput(point.XZ, NotifyTeamType.Ground),
        _ => null,
    };

    private bool IsTeammate(Entity hero) =>
        GameCore.TeamManager.GetTeamId(NetId) == GameCore.TeamManager.GetTeamId(hero.Require<NetworkIdentity>().NetId);

    /// <summary>
    /// A target without a VisibilityController compares null with Invisibile and so counts as
    /// visible.
    /// </summary>
    private bool CanSee(Entity target) =>
        target.Get<VisibilityController>()?.IsVisibleBy(Entity.Get<VisibilityController>()) != VisibilityStatus.Invisibile;

    private void CmdSendInput(byte[]? bytes)
    {
        // The system is built here only to be validated; this method does not queue it.
        if (DecodePing(bytes) is not { } system || !system.Validate(out _))
            return;

        foreach (var member in GameCore.TeamManager.GetTeamObjects(NetId, strongOnly: false))
        {
            if (member.IsAlive())
                _targetRpcBroadcastInput.SendTo(member.Get<NetworkIdentity>()?.ConnectionToClient, bytes);
        }
    }

    private void TargetRpcBroadcastInput(byte[]? bytes)
    {
        if (DecodePing(bytes) is { } system)
            GameCore.Instance.GameInputProcessor.AddSystem(system);
    }

    // Teammates execute what is relayed here unchecked, so nothing but a ping at a real place may pass.
    private GameInputSystem? DecodePing(byte[]? bytes) =>
        _systemFactory.GetInput(bytes) is NotifyTeamInput ping && float.IsFinite(ping.Position.LengthSquared)
            ? _systemFactory.CreateSystem(ping, isLogic: true, isPosNotify: true, isPreNotify: false)
            : null;
}
