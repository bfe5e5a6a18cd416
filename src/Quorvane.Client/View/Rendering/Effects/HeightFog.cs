namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>The volume settings of the fog over low ground.</summary>
public sealed class HeightFog : EffectSettings
{
    private readonly VolumeValue<Color> _color;
    private readonly VolumeValue<float> _heightOffset;
    private readonly VolumeValue<float> _heightFalloff;
    private readonly VolumeValue<bool> _shadows;
    private readonly VolumeValue<int> _downsample;

    public HeightFog()
    {
        _color = Add(new VolumeValue<Color>(Color.White, Color.Lerp));
        _heightOffset = Number(0);
        _heightFalloff = Number(1, 0.5f, 8);
        _shadows = Flag();
        _downsample = Reduction();
    }

    /// <summary>Its alpha is the most that the fog hides.</summary>
    [Authored] public Color Color { get => _color.Value; set => _color.Value = value; }

    /// <summary>The height up to which it is thick.</summary>
    [Authored] public float HeightOffset { get => _heightOffset.Value; set => _heightOffset.Value = value; }

    /// <summary>How quickly it thins out above that.</summary>
    [Authored] public float HeightFalloff { get => _heightFalloff.Value; set => _heightFalloff.Value = value; }

    /// <summary>Lets shadows fall through it.</summary>
    [Authored] public bool Shadows { get => _shadows.Value; set => _shadows.Value = value; }

    [Authored] public int Downsample { get => _downsample.Value; set => _downsample.Value = value; }
}
