/*
 * Writes a template file, loads it in a test world and measures Instantiate in batches of 200,
 * destroying the copies outside the timed part.
 */
namespace Quorvane.Benchmarks;

/// <summary>Copies of a template of ten components, each with authored values and a reference inside the template.</summary>
internal sealed class InstantiateBenchmark : IBenchmark
{
    private const int Components = 10;

    public string Name => "instantiate";

    public IEnumerable<Figure> Run()
    {
        using var content = new TempFolder();
        File.WriteAllLines(
            Path.Combine(content.Path, "Sample.yaml"),
            Enumerable.Range(1, Components).Select(i => $"{nameof(SampleComponent)}#{i}: {{ speed: {i}, offset: [1, 2, 3], body: . }}"));
        // Declared after the folder, so the world is disposed before its content directory goes.
        using var world = new TestWorld(options => options with { ContentDirectory = content.Path });
        var template = Assets.Load<Template>("Sample");
        var copies = new List<Entity>();

        var cost = Cost.Of(() => copies.Add(template.Instantiate()), 200, afterBatch: () =>
        {
            copies.ForEach(copy => copy.Destroy());
            // Clear keeps the list's capacity, so later batches don't count its growth as
            // allocation.
            copies.Clear();
            world.Frames();
        });
        return cost.Figures("ten-components");
    }

    public sealed class SampleComponent : Component
    {
        [Authored] private float _speed;
        [Authored] private Vector3 _offset;
        [Authored] private Transform _body = null!;

        /// <summary>
        /// Needs the authored fields filled first: component 3 puts the body at (1, 2, 3) * 3 = (3,
        /// 6, 9).
        /// </summary>
        protected override void OnCreate() => _body.LocalPosition = _offset * _speed;
    }
}
