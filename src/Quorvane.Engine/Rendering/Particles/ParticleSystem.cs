namespace Quorvane.Engine.Rendering.Particles;

/// <summary>Emits and draws particles. Every pair of numbers is a range that each particle draws from.</summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Starts whenever its entity becomes active.</summary>
    [Authored] public bool AutoPlay { get; set; }

    /// <summary>How long it emits, in seconds.</summary>
    [Authored] public float Duration { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    /// <summary>Seconds between playing and emitting.</summary>
    [Authored] public float Delay { get; set; }

    /// <summary>Particles emitted at once at the start of each run.</summary>
    [Authored] public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>Particles per unit that the emitter travels.</summary>
    [Authored] public float RatePerUnit { get; set; }

    [Authored] public int MaxParticles { get; set; } = 200;

    /// <summary>Seconds.</summary>
    [Authored] public Vector2 Lifetime { get; set; } = new(0.5f, 0.5f);

    [Authored] public Vector2 Size { get; set; } = new(0.5f, 0.5f);

    /// <summary>Units per second in the direction that the shape gives.</summary>
    [Authored] public Vector2 Speed { get; set; }

    /// <summary>Degrees at birth.</summary>
    [Authored] public Vector2 Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    [Authored] public Vector2 Spin { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>When given, each particle's colour lies between the two.</summary>
    [Authored] public Color? Color2 { get; set; }

    /// <summary>Multiplies the colour over a particle's life; when left out, a picture fades over the last third.</summary>
    [Authored] public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size over a particle's life.</summary>
    [Authored] public Curve? SizeOverLife { get; set; }

    [Authored] public EmitterShape Shape { get; set; }

    [Authored] public float Radius { get; set; }

    /// <summary>Half the opening of a cone or fountain, in degrees.</summary>
    [Authored] public float Angle { get; set; } = 25;

    [Authored] public Vector3 Box { get; set; } = Vector3.One;

    /// <summary>Added to every particle's velocity at birth.</summary>
    [Authored] public Vector3 Velocity { get; set; }

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>Degrees per second about the emitter's upright axis.</summary>
    [Authored] public float Orbit { get; set; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    [Authored] public bool WorldSpace { get; set; }

    [Authored] public bool UnscaledTime { get; set; }

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Draws each particle as this tumbling mesh instead of a picture.</summary>
    [Authored] public Mesh? Mesh { get; set; }

    [Authored] public ParticleFacing Facing { get; set; }

    /// <summary>The length added per unit of speed when facing the velocity.</summary>
    [Authored] public float Stretch { get; set; } = 0.05f;

    /// <summary>The greatest start size; setting it scales the range.</summary>
    public float StartSizeMultiplier
    {
        get => Size.Y;
        set => Size = Rescaled(Size, value);
    }

    /// <summary>The longest lifetime; setting it scales the range.</summary>
    public float StartLifetimeMultiplier
    {
        get => Lifetime.Y;
        set => Lifetime = Rescaled(Lifetime, value);
    }

    protected override string DefaultMaterial => Mesh is null ? base.DefaultMaterial : "Toy";

    private static Vector2 Rescaled(Vector2 range, float greatest) => new(range.Y == 0 ? greatest : range.X * greatest / range.Y, greatest);
}
