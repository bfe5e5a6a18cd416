namespace Quorvane.Benchmarks;

/// <summary>One named group of measurements. Any class here that implements it is found and run.</summary>
internal interface IBenchmark
{
    /// <summary>What <c>scripts/bench NAME</c> selects it by.</summary>
    string Name { get; }

    IEnumerable<Figure> Run();
}
