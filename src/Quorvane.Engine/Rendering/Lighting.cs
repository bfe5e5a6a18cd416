namespace Quorvane.Engine.Rendering;

/// <summary>The light of a scene: a warm key, a cool fill and a rim.</summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> EnabledLights = [];

    static Lighting() => World.OnReset(EnabledLights.Clear);

    public static Vector2 DefaultDirection => new(52, 42);

    /// <summary>The newest enabled lighting, used by every camera that names none of its own.</summary>
    public static Lighting? Current => EnabledLights.Count > 0 ? EnabledLights[^1] : null;

    /// <summary>The key's pitch and yaw. The yaw counts from the way the camera faces, so both teams see lit fronts.</summary>
    [Authored] public Vector2 Direction { get; set; } = DefaultDirection;

    /// <summary>The colours; see <see cref="LightColors"/> for the defaults.</summary>
    [Authored] public LightColors Colors { get; set; } = new();

    /// <summary>Lights only the cameras that name it, as on an off-screen stage.</summary>
    [Authored] private bool _private;

    protected override void OnEnable()
    {
        if (!_private)
            EnabledLights.Add(this);
    }

    protected override void OnDisable() => EnabledLights.Remove(this);
}
