namespace Quorvane.Simulation.Util.Authoring;

/// <summary>Settings for scattering the rotation and scale of children while a scene is authored; inert in play.</summary>
public sealed class ChildrenRotScaleRandomizer : Component
{
    /// <summary>The children to vary.</summary>
    [Authored] public List<Transform> ChildrenTransforms { get; set; } = [];

    /// <summary>The smallest scale.</summary>
    [Authored] public float ScaleMin { get; set; }

    /// <summary>The largest scale.</summary>
    [Authored] public float ScaleMax { get; set; }

    /// <summary>Scale all axes alike.</summary>
    [Authored] public bool MaintainProportion { get; set; }
}
