namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>The settings of an effect that is off until a volume switches it on.</summary>
public abstract class EffectSettings : VolumeComponent
{
    private readonly VolumeValue<bool> _on;

    protected EffectSettings() => _on = Flag();

    [Authored] public bool On { get => _on.Value; set => _on.Value = value; }

    public override bool IsActive => On;

    /// <summary>By how much the effect's working textures are smaller than the picture.</summary>
    protected VolumeValue<int> Reduction() => Whole(2, 1, 4);
}
