using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Hands a moving renderer its world matrix of two frames ago, so that its motion is blurred.</summary>
public sealed class DynamicObjectMotionVector : Component
{
    private static readonly ShaderProperty PreviousMatrixId = "_PreviousM";
    private static readonly ShaderProperty HasWorldMatrixId = "_HasLastWorldMatrix";

    /// <summary>What moves; this entity when left out.</summary>
    [Authored] private Transform? _transform;

    /// <summary>What draws it; this entity's renderer when left out.</summary>
    [Authored] private Renderer? _renderer;

    private Matrix4x4 _previousM;
    private Matrix4x4 _currentM;
    private bool _hasStepped;

    private Matrix4x4 Placement => (_transform ??= Transform).LocalToWorld;

    private PropertyBlock Properties => (_renderer ??= Entity.Require<Renderer>()).Properties;

    protected override void OnEnable()
    {
        _currentM = Placement;
        if (!_hasStepped)
            Properties.SetMatrix(PreviousMatrixId, _currentM);
        Properties.SetFloat(HasWorldMatrixId, 1);
    }

    protected override void OnLateFrame()
    {
        // It has no past yet, and may have been placed since it was enabled.
        if (!_hasStepped)
            _previousM = _currentM = Placement;
        _hasStepped = true;

        Properties.SetMatrix(PreviousMatrixId, _previousM);
        Properties.SetFloat(HasWorldMatrixId, 1);
        _previousM = _currentM;
        _currentM = Placement;
    }

    protected override void OnDisable() => Properties.SetFloat(HasWorldMatrixId, 0);
}
