namespace Quorvane.Client.View.Targeting;

/// <summary>The turning mark on the ground under the local hero's target.</summary>
public sealed class TargetRenderer : BaseRenderer
{
    private const float LargestSmallRadius = 1;
    private const float LargestMidRadius = 2;

    /// <summary>Draws the mark, with a diameter of 1.</summary>
    [Authored] private SpriteRenderer _target = null!;

    /// <summary>Degrees per second.</summary>
    [Authored] private float _rotationSpeed;

    /// <summary>The mark for each size of target.</summary>
    [Authored] private Sprite _spriteSmall = null!, _spriteMid = null!, _spriteBig = null!;

    public bool IsShown => _target.Entity.IsActive;

    public void SetTargetRadius(float radius)
    {
        Transform.LocalScale = Vector3.One * (2 * radius);
        _target.Sprite = radius switch
        {
            > LargestMidRadius => _spriteBig,
            > LargestSmallRadius => _spriteMid,
            _ => _spriteSmall,
        };
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void ApplyRotation(float deltaTime) =>
        Transform.Rotation = Quaternion.AngleAxis(_rotationSpeed * deltaTime, Vector3.Up) * Transform.Rotation;

    public void Show() => _target.Entity.SetActive(true);

    public void Hide() => _target.Entity.SetActive(false);
}
