namespace Quorvane.Simulation.Config.Characters;

/// <summary>The catalogue of heroes and non-player characters.</summary>
public sealed class CharactersConfigObject : Asset
{
    private readonly Dictionary<string, CharacterObject> _allCharacters = [];
    private int _randomBotId = -1;

    /// <summary>The playable heroes.</summary>
    [Authored] public List<CharacterObject> CharacterObjects { get; init; } = [];

    /// <summary>The non-player characters.</summary>
    [Authored] public List<CharacterObject> NpcObjects { get; init; } = [];

    /// <summary>Both lists by key; of two with one key, the first.</summary>
    public IReadOnlyDictionary<string, CharacterObject> AllCharacters
    {
        get
        {
            if (_allCharacters.Count == 0)
            {
                foreach (var character in CharacterObjects.Concat(NpcObjects))
                    _allCharacters.TryAdd(character.Key, character);
            }

            return _allCharacters;
        }
    }

    public CharacterObject? GetCharacter(string key) => AllCharacters.GetValueOrDefault(key);

    /// <summary>Walks the heroes in a circle from a random start, so that successive bots differ.</summary>
    public CharacterObject GetRandomCharacter()
    {
        ArgumentOutOfRangeException.ThrowIfZero(CharacterObjects.Count);
        if (_randomBotId < 0)
            _randomBotId = Chance.Range(0, CharacterObjects.Count);

        _randomBotId = (_randomBotId + 1) % CharacterObjects.Count;
        return CharacterObjects[_randomBotId];
    }

    /// <summary>Whether the key is a playable hero's.</summary>
    public bool IsEnabled(string? key) => CharacterObjects.Exists(hero => hero.Key == key);
}
