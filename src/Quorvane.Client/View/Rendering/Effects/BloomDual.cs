namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>The volume settings of bloom.</summary>
public sealed class BloomDual : EffectSettings
{
    public const int MaxLevels = 6;

    private readonly VolumeValue<bool> _debug;
    private readonly VolumeValue<float> _intensity;
    private readonly VolumeValue<float> _threshold;
    private readonly VolumeValue<float> _softness;
    private readonly VolumeValue<int> _levels;

    public BloomDual()
    {
        _debug = Flag();
        _intensity = Number(1, 0, 10);
        _threshold = Number(0.9f, 0, 2);
        _softness = Number(0.1f, 0, 10);
        _levels = Whole(4, 2, MaxLevels);
    }

    /// <summary>Shows the bloom alone.</summary>
    [Authored] public bool Debug { get => _debug.Value; set => _debug.Value = value; }

    [Authored] public float Intensity { get => _intensity.Value; set => _intensity.Value = value; }

    /// <summary>The brightness from which things bleed.</summary>
    [Authored] public float Threshold { get => _threshold.Value; set => _threshold.Value = value; }

    /// <summary>The width of the ramp around the threshold.</summary>
    [Authored] public float Softness { get => _softness.Value; set => _softness.Value = value; }

    /// <summary>How often the picture is halved, and so how far the light spreads.</summary>
    [Authored] public int Levels { get => _levels.Value; set => _levels.Value = value; }
}
