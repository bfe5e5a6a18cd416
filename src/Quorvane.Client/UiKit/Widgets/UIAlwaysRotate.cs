namespace Quorvane.Client.UiKit.Widgets;

/// <summary>Keeps turning its entity.</summary>
public sealed class UIAlwaysRotate : Component
{
    /// <summary>The axis, in the entity's own space.</summary>
    [Authored] public Vector3 RotationAxis { get; set; } = new(0, 0, 1);

    /// <summary>Degrees per second at speed 1.</summary>
    [Authored] public float RotationAngle { get; set; } = 10;

    /// <summary>Multiplies the angle.</summary>
    [Authored] public float RotationSpeed { get; set; } = 1;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.AngleAxis(RotationAngle * RotationSpeed * Clock.DeltaTime, RotationAxis);
}
