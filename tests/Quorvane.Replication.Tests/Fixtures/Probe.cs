namespace Quorvane.Replication.Tests.Fixtures;

/// <summary>A networked component with one of everything, which writes down what happens to it.</summary>
public sealed class Probe : NetworkBehaviour, IInterestFilter
{
    public static readonly Guid TemplateId = new("5b0f6f0e-55d1-4a0e-9d6b-2f8f4d0c7a11");

    static Probe() => World.OnReset(Log.Clear);

    public Probe()
    {
        Numbers = SyncList(Wire.Int);
        Level = Sync(Wire.Int, onChange: OnLevelChanged);
        Note = Sync(Wire.Text, initial: "");
        Move = Command(Wire.Vector2, CmdMove);
        Shout = ToAll(Wire.Int, RpcShout);
        Blink = ToAll(Wire.Int, RpcBlink, NetworkChannel.Unreliable);
        Whisper = ToOne(Wire.Array(Wire.Text), TargetWhisper);
    }

    /// <summary>What all probes of this world have seen.</summary>
    public static List<string> Log { get; } = [];

    public SyncedList<int> Numbers { get; }

    public Synced<int> Level { get; }

    public Synced<string?> Note { get; }

    public RemoteCall<Vector2> Move { get; }

    public RemoteCall<int> Shout { get; }

    public RemoteCall<int> Blink { get; }

    public RemoteCall<string?[]?> Whisper { get; }

    public bool Hidden { get; set; }

    public static Entity Create()
    {
        var entity = new Entity("Probe");
        entity.Add<NetworkIdentity>().TemplateId = TemplateId;
        entity.Add<Probe>();
        return entity;
    }

    public static Probe Spawn(NetworkConnection? owner = null)
    {
        var entity = Create();
        if (owner is null)
            NetworkServer.Spawn(entity);
        else
            NetworkServer.AddPlayer(owner, entity);
        return entity.Require<Probe>();
    }

    public static Probe Find(uint netId) => NetworkIdentity.Find(netId)!.Entity.Require<Probe>();

    public static string TakeLog()
    {
        var text = string.Join(", ", Log);
        Log.Clear();
        return text;
    }

    public bool ServerOnly(uint unused) => RequireServer();

    public bool CheckObserver(NetworkConnection connection) => !Hidden;

    public bool CollectObservers(HashSet<NetworkConnection> observers, bool initial) => Hidden;

    public void SetLocalVisibility(bool visible) => Log.Add(visible ? "shown" : "hidden");

    protected override void OnStartServer() => Note.Value = "started";

    protected override void OnStartClient() => Log.Add($"start {Level} {Note}");

    protected override void OnStartLocalPlayer() => Log.Add("mine");

    protected override void OnStopClient() => Log.Add("stop");

    private void OnLevelChanged(int level)
    {
        Log.Add($"level {Level}>{level} {Note}");
        Level.Value = level;
    }

    private void CmdMove(Vector2 to) => Transform.Position = to.ToGround();

    private void RpcShout(int number) => Log.Add($"shout {number}");

    private void RpcBlink(int number) => Log.Add($"blink {number}");

    private void TargetWhisper(string?[]? words) => Log.Add(string.Join(' ', words ?? []));
}
