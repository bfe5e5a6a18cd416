namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>Base of assets that describe how a weapon skill behaves.</summary>
public abstract class BaseSkillBehaviour : Asset
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>In world units.</summary>
    [Authored] private float _range = 10;

    /// <summary>The time between uses.</summary>
    [Authored] private float _cooldownInSeconds = 3;

    /// <summary>Damage per hit.</summary>
    [Authored] private short _damage = 400;

    /// <summary>The kind of weapon.</summary>
    [Authored] public SkillCategory Category { get; init; } = SkillCategory.Bow;

    public abstract SkillCategory Style { get; }

    public string StyleNameKey => string.Format("weapon-style-{0}-{1}", Category, Style).ToLowerInvariant();

    public virtual void AddInfoNetworkData(NetworkData data)
    {
        data.Set(_range, NetworkDataType.Range);
        data.Set(short.CreateSaturating(Scalar.RoundToInt(_cooldownInSeconds * MillisecondsPerSecond)), NetworkDataType.Cooldown);
        data.Set(_damage, NetworkDataType.Damage);
    }
}
