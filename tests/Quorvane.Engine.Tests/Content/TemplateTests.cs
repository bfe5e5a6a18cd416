/*
 * Checks how YAML templates turn into entities and scenes, and how mistakes in them are reported.
 * WorldWith writes the test's YAML as Subject.yaml beside a fixed Lamp.yaml and opens a world on
 * that folder, after which the test loads "Subject". What ran is read from Recorder's shared
 * journal, which Take returns as one string and empties.
 */
using Quorvane.Engine.Tests.Objects;

namespace Quorvane.Engine.Tests.Content;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The poked entry ties the event to Note on the Bulb's Recorder with the argument "poked", so
    /// raising it writes "Bulb.poked".
    /// </summary>
    private const string Lamp = """
        params: { size: 1 }
        Recorder: { other: Bulb, numbers: [$size], poked: "Bulb:Recorder.Note(poked)" }
        children:
          Bulb: { Recorder: {} }
        """;

    private readonly TempFolder _content = new();

    /// <summary>
    /// xUnit makes an instance for each test and disposes it afterwards, so the folder is removed
    /// only once the test's own world is closed.
    /// </summary>
    public void Dispose() => _content.Dispose();

    [Fact]
    public void ACopyIsWiredBeforeItsHooksRunAndSharesNothingMutable()
    {
        using var world = WorldWith("extends: Lamp\nwith: { size: 7 }\nchildren: { Bulb: { position: [0, 2, 0] }, Spare: { active: false, Recorder: {} } }");

        var lamp = Assets.Load<Template>("Subject").Instantiate(new Vector3(1, 0, 0), Quaternion.Identity).Require<Recorder>();
        // The "(Bulb)" shows that Other was already set when the create hook ran. Spare is
        // inactive and writes nothing.
        Assert.Equal("Subject.create(Bulb) Subject.enable Bulb.create Bulb.enable", Recorder.Take());
        // The position given to Instantiate, (1, 0, 0), adds to the Bulb's own (0, 2, 0).
        Assert.Equal(new Vector3(1, 2, 0), lamp.Other!.Transform.Position);

        var clone = lamp.Entity.Clone().Require<Recorder>();
        lamp.Numbers.Add(8);
        clone.Other!.Name = "ClonedBulb";
        // Empties the journal of what cloning wrote, so that the next Take holds only the raised
        // event.
        Recorder.Take();
        clone.Poked.Raise();
        // The 8 was added after cloning, so a shared list would read [7, 8] here. The new name in
        // the journal then shows that the cloned event calls the cloned Bulb.
        Assert.Equal([7], clone.Numbers);
        Assert.Equal("ClonedBulb.poked", Recorder.Take());
    }

    [Theory]
    [InlineData("Recorder:\n  nubmers: [1]", "Subject.yaml:2: Recorder has no 'nubmers'")]
    [InlineData("tag: x\nRecorder: { other: Nowhere }", "Subject.yaml:2: 'Nowhere' matches no node")]
    [InlineData("Recorder: { numbers: [one] }", "Subject.yaml:1: 'one' is not a valid Int32")]
    [InlineData("Recoder: {}", "Subject.yaml:1: there is no Component type named 'Recoder'")]
    [InlineData("AudioPlayer: { clip: Missing }", "Subject.yaml:1: there is no SoundClip named 'Missing'")]
    [InlineData("AudioPlayer: { clip: { step: 1 } }", "Subject.yaml:1: SoundClip needs 'Layers'")]
    [InlineData("extends: Lamp\nwith: { colour: red }", "Subject.yaml:2: there is no parameter 'colour'")]
    [InlineData("extends: Subject", "Subject.yaml:1: this extends or contains itself")]
    [InlineData("tag: a\ntag: b", "Subject.yaml:2: 'tag' is given twice")]
    [InlineData("tag: a\nRecorder: { numbers: [1]\ntag: b\n", "Subject.yaml:2: this '{' is never closed")]
    [InlineData("tag: a\nlist: [1, 2\ntag: b\n", "Subject.yaml:2: this '[' is never closed")]
    [InlineData("tag: a\nRecorder: { numbers: [1] \n", "Subject.yaml:3: While parsing a flow mapping")]
    [InlineData("tag: a\n\t\nRecorder: {}", "Subject.yaml:2: ")]
    [InlineData("tag: a\nRecorder: {}\n\t\nAudioPlayer: {}", "Subject.yaml:3: ")]
    public void AMistakeIsReportedWithFileAndLine(string yaml, string message)
    {
        using var world = WorldWith(yaml);

        // Only the start is compared, because some cases fix no more than the file and line.
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Assets.Load<Template>("Subject").Prototype).Message);
    }

    [Fact]
    public void ASceneLoadsLaterCallsBackBeforeItsStartHooksAndTakesItsEntitiesWithIt()
    {
        using var world = WorldWith("Recorder: {}");

        Scenes.Load("Subject", () => Recorder.Journal.Add("loaded"));
        // Load only asks for the scene, which comes in during the next frame.
        Assert.False(Scenes.IsLoaded("Subject"));
        world.Frames();
        Assert.Equal("Subject.create Subject.enable loaded Subject.start Subject.frame", Recorder.Take());

        // Both entities are made while the scene is loaded and so leave with it, unless kept
        // across scenes.
        var (guest, kept) = (new Entity(), new Entity());
        kept.KeepAcrossScenes();
        Scenes.Unload("Subject");
        world.Frames();
        Assert.Equal((false, true), (guest.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void ASceneWithAMistakeEndsTheWorldWithOneLineAndNoCallback()
    {
        using var world = WorldWith("Recorder:\n  nubmers: [1]");

        Scenes.Load("Subject", () => Recorder.Journal.Add("loaded"));
        world.Frames();

        var error = Assert.Single(world.TakeErrors());
        Assert.StartsWith("Subject.yaml:2: Recorder has no 'nubmers'", error);
        Assert.DoesNotContain('\n', error);
        Assert.Equal(EngineConsole.BrokenContent, World.ExitCode);
        // An empty journal shows that neither a hook nor the callback ran.
        Assert.Equal("", Recorder.Take());
    }

    [Fact]
    public void AMistakeMetByEveryCallerOfItsFileIsToldOnce()
    {
        using var world = WorldWith("tag: a\ntag: b");

        // Guard catches the exception of each of the three callers, yet one line may be told.
        for (var caller = 0; caller < 3; caller++)
            EngineConsole.Guard(() => _ = Assets.Load<Template>("Subject").Prototype);

        Assert.Equal(["Subject.yaml:2: 'tag' is given twice"], world.TakeErrors());
    }

    /// <summary>
    /// Both files are on disk before the world opens. The caller disposes the world.
    /// </summary>
    private TestWorld WorldWith(string subject)
    {
        _content.Write("Lamp.yaml", Lamp);
        _content.Write("Subject.yaml", subject);
        return new TestWorld(options => options with { ContentDirectory = _content.Path });
    }
}
