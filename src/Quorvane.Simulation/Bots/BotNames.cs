namespace Quorvane.Simulation.Bots;

/// <summary>The words that bots' display names are made of: every first word with every second.</summary>
public sealed class BotNames : Asset
{
    [Authored] private List<string> _firstWords = null!;

    [Authored] private List<string> _secondWords = null!;

    public IReadOnlyList<string> Names => field ??= [.. _firstWords.SelectMany(first => _secondWords.Select(second => first + second))];
}
