/*
 * Exercises a small BaseDataBox subclass against stored preferences. The constructor must fill the
 * temporary content folder before it creates the world that uses it. Box looks the asset up by
 * name at each use, so no test holds a reference across a relaunch.
 */
using Nelvox.Skarvel;

namespace Nelvox.Services.Tests;

public sealed class DataBoxTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly TestWorld _world;

    public DataBoxTests()
    {
        File.Copy(Path.Combine(Repository.Root, "content", "Layers.yaml"), Path.Combine(_content.Path, "Layers.yaml"));
        File.WriteAllText(Path.Combine(_content.Path, "Visits.yaml"), "asset: TallyBox\nid: visits\n");
        _world = new TestWorld(options => options with { ContentDirectory = _content.Path });
    }

    private static TallyBox Box => Assets.Load<TallyBox>("Visits");

    public void Dispose()
    {
        // The world goes first because it uses the folder that is released next.
        _world.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ABoxFindsItsDataAgainAfterARestart()
    {
        var updates = 0;
        Box.DataUpdated += () => updates++;
        Box.UpdateData(new Tally(3));
        Box.UpdateData(null);

        _world.Relaunch();

        // One update, not two: the null raises no event and leaves the 3 to be read back.
        Assert.Equal((1, 3), (updates, Box.Data.Count));
    }

    [Fact]
    public void UnreadableDataIsReportedAndKeptUntilTheNextUpdate()
    {
        Preferences.SetString("visits", "many");

        Assert.Equal(0, Box.Data.Count);

        _world.ExpectError("BaseGenericDataBox LoadData Error: ");
        // Count falls back to the 0 of CreateData, but the text int.Parse refused stays stored.
        Assert.Equal("many", Preferences.GetString("visits"));
    }

    public sealed record Tally(int Count) : IData;

    public sealed class TallyBox : BaseDataBox<Tally>
    {
        protected override Tally CreateData() => new(0);

        protected override string ToJson(Tally data) => $"{data.Count}";

        protected override Tally FromJson(string json) => new(int.Parse(json));
    }
}
