namespace Quorvane.Benchmarks;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit);
