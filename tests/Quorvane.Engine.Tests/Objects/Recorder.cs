/*
 * Appends an entry such as "Name.enable" to one static list shared by all instances whenever a
 * hook runs, so that a test can read the order of calls across several entities with Take.
 */
namespace Quorvane.Engine.Tests.Objects;

/// <summary>Writes each of its hooks into a shared journal.</summary>
public sealed class Recorder : Component
{
    static Recorder() => World.OnReset(Journal.Clear);

    public static List<string> Journal { get; } = [];

    [Authored] public Recorder? Other { get; set; }

    [Authored] public List<int> Numbers { get; set; } = [];

    [Authored] public Signal Poked { get; } = new();

    [Authored] public bool Throws { get; set; }

    public static string Take()
    {
        // The journal is emptied after it is read, so each call returns only the entries made
        // since the one before.
        var text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public void Note(string what) => Journal.Add($"{Name}.{what}");

    protected override void OnCreate() => Note(Other is null ? "create" : $"create({Other.Name})");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// The throw is evaluated before Note is called, so a broken hook leaves no entry.
    /// </summary>
    protected override void OnFrame() => Note(Throws ? throw new InvalidOperationException("broken hook") : "frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
