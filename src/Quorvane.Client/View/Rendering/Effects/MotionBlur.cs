namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>The volume settings of motion blur.</summary>
public sealed class MotionBlur : EffectSettings
{
    private readonly VolumeValue<bool> _debug;
    private readonly VolumeValue<Vector2> _displayLevel;
    private readonly VolumeValue<float> _intensity;

    public MotionBlur()
    {
        _debug = Flag();
        _displayLevel = Add(new VolumeValue<Vector2>(
            new Vector2(0, 1),
            limit: range => new Vector2(Scalar.Clamp01(range.X), Scalar.Clamp01(range.Y))));
        _intensity = Number(0.5f, 0, 1);
    }

    /// <summary>Shows the motion vectors.</summary>
    [Authored] public bool Debug { get => _debug.Value; set => _debug.Value = value; }

    /// <summary>The motion that the debug view shows as black and as full colour.</summary>
    [Authored] public Vector2 DisplayLevel { get => _displayLevel.Value; set => _displayLevel.Value = value; }

    [Authored] public float Intensity { get => _intensity.Value; set => _intensity.Value = value; }

    public override bool IsActive => Intensity > 0 && On;
}
