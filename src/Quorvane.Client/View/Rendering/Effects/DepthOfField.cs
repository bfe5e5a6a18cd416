namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>The volume settings of depth of field.</summary>
public sealed class DepthOfField : EffectSettings
{
    private readonly VolumeValue<bool> _debug;
    private readonly VolumeValue<float> _focusDist;
    private readonly VolumeValue<float> _focusSize;
    private readonly VolumeValue<float> _focusFade;
    private readonly VolumeValue<float> _radius;
    private readonly VolumeValue<int> _downsample;

    public DepthOfField()
    {
        _debug = Flag();
        _focusDist = Number(10);
        _focusSize = Number(2);
        _focusFade = Number(2);
        _radius = Number(1, 0, 2);
        _downsample = Reduction();
    }

    /// <summary>Shows how blurred each pixel would be.</summary>
    [Authored] public bool Debug { get => _debug.Value; set => _debug.Value = value; }

    /// <summary>The distance from the camera that is sharp.</summary>
    [Authored] public float FocusDist { get => _focusDist.Value; set => _focusDist.Value = value; }

    /// <summary>The depth of the sharp zone.</summary>
    [Authored] public float FocusSize { get => _focusSize.Value; set => _focusSize.Value = value; }

    /// <summary>The distance over which the blur then grows.</summary>
    [Authored] public float FocusFade { get => _focusFade.Value; set => _focusFade.Value = value; }

    /// <summary>The widest blur, in hundredths of the picture's height.</summary>
    [Authored] public float Radius { get => _radius.Value; set => _radius.Value = value; }

    [Authored] public int Downsample { get => _downsample.Value; set => _downsample.Value = value; }
}
