/*
 * Keeps the concealments an entity is under and the radii at which they can be pierced. Injecting
 * and removing a config must change two stores together: the dictionary, which holds one config
 * per type, and the counter that HasType reads. Radii also come in two forms: the list holds the
 * full values, while the array holds the current ones, which SmoothRadii moves a step towards
 * their targets on each fixed update. Sight checks read the current ones.
 */
namespace Quorvane.Simulation.Combat.Visibility;

public sealed partial class VisibilityController
{
    /// <summary>The radius to which every type shrinks while no config of it is held.</summary>
    private const float RestingRadius = 0.3f;

    private const float RadiusSmoothing = 0.3f;
    private const float GiraffeRadiusSmoothing = 0.15f;

    /// <summary>
    /// Arrays of this length are indexed by the enum's value, so the values must run from 0 without
    /// gaps, as 0 to 6 do now.
    /// </summary>
    private static readonly int TypeCount = Enum.GetValues<VisibilityType>().Length;

    /// <summary>The radius within which each kind of concealment can be pierced.</summary>
    [Authored] private List<VisibilityRadiusStruct> _visibilityRadius = [];

    /// <summary>Concealment that the entity has from the start.</summary>
    [Authored] private List<VisibilityConfig> _initialConfigs = [];

    /// <summary>Kinds of concealment that never apply to the entity.</summary>
    [Authored] private List<VisibilityType> _ignoreTypes = [];

    private readonly Dictionary<int, VisibilityConfig> _configs = [];
    private readonly int[] _typeDicCounter = new int[TypeCount];
    private readonly float[] _visibilityCurrentRadius = new float[TypeCount];

    public bool HasConfig(int id) => _configs.ContainsKey(id);

    public bool HasType(VisibilityType type) => _typeDicCounter[(int)type] > 0;

    public VisibilityConfig? GetConfig(VisibilityType type) => _configs.GetValueOrDefault((int)type);

    /// <summary>Injections of one type are counted; the first one's rules apply until all are removed.</summary>
    public void InjectConfiguration(VisibilityConfig config)
    {
        // An ignored type is neither stored nor counted, so a later removal by its id finds
        // nothing and changes nothing.
        if (_ignoreTypes.Contains(config.Type))
            return;

        // In two overlapping bushes the count is 2 and the first config is stored; leaving one
        // makes it 1 and the config stays, leaving both makes it 0 and the config goes.
        _configs.TryAdd(config.Id, config);
        _typeDicCounter[(int)config.Type]++;
    }

    public void RemoveConfiguration(int id)
    {
        // The lookup comes first so that an unknown id cannot push a counter below zero.
        if (_configs.TryGetValue(id, out var config) && --_typeDicCounter[(int)config.Type] == 0)
            _configs.Remove(id);
    }

    public override void ResetState()
    {
        base.ResetState();
        ResetAllConfigs();
        Array.Clear(_visibilityCurrentRadius);
        _refreshIsBeingSeenFlagCount = 0f;
        _refreshIsBeingSeenFlagTick = 0;
    }

    public void ResetAllConfigs()
    {
        _configs.Clear();
        Array.Clear(_typeDicCounter);
        InjectInitialConfigs();
    }

    public float GetRawVisibilityRadius(VisibilityType type)
    {
        var radius = FindRadius(type)?.Radius ?? 0f;
        return type == VisibilityType.Grass ? GetGrassRadiusWithAddition(radius) : radius;
    }

    /// <summary>
    /// The synced value is a share added on top: 0.5 turns a radius of 4 into 6.
    /// </summary>
    public float GetGrassRadiusWithAddition(float radius) => radius + radius * _additionalGrassVisibilityPercentage.Value;

    public float GetCurrentVisibilityRadius(VisibilityType type) => _visibilityCurrentRadius[(int)type];

    public void UpdateActualVisibilityRadius(VisibilityType type, float radius)
    {
        // A type without an entry keeps a current radius of 0, since SmoothRadii also walks only
        // the entries. A value set here is just a new starting point for the smoothing.
        if (FindRadius(type) is not null)
            _visibilityCurrentRadius[(int)type] = radius;
    }

    public void InsertOrUpdateRadiusOfType(VisibilityType type, float radius)
    {
        // The entry is a class instance despite its type's name, so this assignment changes the
        // one in the list.
        if (FindRadius(type) is { } entry)
            entry.Radius = radius;
        else
            _visibilityRadius.Add(new VisibilityRadiusStruct { Type = type, Radius = radius });
    }

    public void IncrementGrassVisibilityPercentage(float share)
    {
        if (RequireServer())
            _additionalGrassVisibilityPercentage.Value += share;
    }

    private void InjectInitialConfigs()
    {
        foreach (var config in _initialConfigs)
            InjectConfiguration(config);
    }

    private VisibilityRadiusStruct? FindRadius(VisibilityType type)
    {
        foreach (var entry in _visibilityRadius)
        {
            if (entry.Type == type)
                return entry;
        }

        return null;
    }

    private void SmoothRadii()
    {
        foreach (var entry in _visibilityRadius)
        {
            var type = entry.Type;
            // Each step covers a fixed share of the remaining gap: from 0.3 towards 4 at 0.3 the
            // radius becomes 1.41, then about 2.19. The giraffe's first step would reach only
            // 0.855.
            var target = HasType(type) ? GetRawVisibilityRadius(type) : RestingRadius;
            var smoothing = type == VisibilityType.GiraffeSpecial ? GiraffeRadiusSmoothing : RadiusSmoothing;
            _visibilityCurrentRadius[(int)type] = Scalar.Lerp(GetCurrentVisibilityRadius(type), target, smoothing);
        }
    }
}
