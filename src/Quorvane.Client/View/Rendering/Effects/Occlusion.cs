namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>The volume settings of ambient occlusion.</summary>
public sealed class Occlusion : EffectSettings
{
    private readonly VolumeValue<bool> _debug;
    private readonly VolumeValue<float> _radius;
    private readonly VolumeValue<float> _power;
    private readonly VolumeValue<float> _distance;
    private readonly VolumeValue<int> _downsample;

    public Occlusion()
    {
        _debug = Flag();
        _radius = Number(0.1f, 0.01f, 0.5f);
        _power = Number(0, 1, 4);
        _distance = Number(1, 0.1f, 4);
        _downsample = Reduction();
    }

    /// <summary>Shows the occlusion itself.</summary>
    [Authored] public bool Debug { get => _debug.Value; set => _debug.Value = value; }

    /// <summary>How far around a point it looks, in units.</summary>
    [Authored] public float Radius { get => _radius.Value; set => _radius.Value = value; }

    /// <summary>Deepens the darkening. The default lies below the range.</summary>
    [Authored] public float Power { get => _power.Value; set => _power.Value = value; }

    /// <summary>Things farther from a point than this stop darkening it.</summary>
    [Authored] public float Distance { get => _distance.Value; set => _distance.Value = value; }

    [Authored] public int Downsample { get => _downsample.Value; set => _downsample.Value = value; }
}
