using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering;

/// <summary>A view of the world. Viewport and screen points have their origin at the bottom left, and z is the depth in units.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The global value by which tall things lean up the screen, so that a view from above still shows their fronts.</summary>
    public static readonly ShaderProperty SkewIntensity = "_SkewIntensity";

    private static readonly List<Camera> EnabledCameras = [];

    private Matrix4x4? _cullingMatrix;

    static Camera() => World.OnReset(EnabledCameras.Clear);

    /// <summary>The enabled cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>The oldest enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in EnabledCameras)
            {
                if (camera.Entity.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public float Near { get; set; } = 1;

    [Authored] public float Far { get; set; } = 200;

    [Authored] public bool Orthographic { get; set; }

    /// <summary>Half the height seen, when orthographic.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5;

    /// <summary>What shows where nothing is drawn. Its alpha is kept in a render texture.</summary>
    [Authored] public Color Background { get; set; } = new(0.08f, 0.13f, 0.24f, 1);

    /// <summary>The layers it sees; all of them when left out.</summary>
    [Authored] public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Of the cameras that draw to the screen, the one with the highest order is shown.</summary>
    [Authored] public int Order { get; set; }

    /// <summary>An overlay camera stands for the UI, which is painted over the world; it draws no 3D picture.</summary>
    [Authored] public bool IsOverlay { get; set; }

    /// <summary>The texture it draws into instead of the screen.</summary>
    [Authored] public RenderTexture? Target { get; set; }

    /// <summary>Shadow maps suit a wide view from above; close up their edges are ragged.</summary>
    [Authored] public bool RenderShadows { get; set; }

    /// <summary>Whether the picture gets the finishing vignette. The pipeline's features do not depend on it.</summary>
    [Authored] public bool RenderPostProcessing { get; set; }

    /// <summary>The overlay cameras drawn over this one.</summary>
    public List<Camera> Overlays { get; } = [];

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>World to view space, which looks down -z: the one place where the left-handed world is mirrored.</summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var position = Transform.Position;
            var right = Transform.Right;
            var up = Transform.Up;
            var back = -Transform.Forward;
            var lean = Lean;
            return (Matrix4x4.Identity with { M21 = lean.X, M23 = lean.Z }) * new Matrix4x4(
                right.X, up.X, back.X, 0,
                right.Y, up.Y, back.Y, 0,
                right.Z, up.Z, back.Z, 0,
                -Vector3.Dot(right, position), -Vector3.Dot(up, position), -Vector3.Dot(back, position), 1);
        }
    }

    public Matrix4x4 CameraToWorld => Projections.Inverse(WorldToCamera);

    public Matrix4x4 Projection => Orthographic
        ? Projections.Orthographic(OrthographicSize * Aspect, OrthographicSize, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>World to clip space. Matrices apply from left to right.</summary>
    public Matrix4x4 ViewProjection => WorldToCamera * Projection;

    /// <summary>The volume outside which nothing is drawn: <see cref="ViewProjection"/> until it is set.</summary>
    public Matrix4x4 CullingMatrix
    {
        get => _cullingMatrix ?? ViewProjection;
        set => _cullingMatrix = value;
    }

    /// <summary>The step in the world that shows as one unit straight up the picture, skew included.</summary>
    public Vector3 PictureUp => Transform.Up - Lean * Transform.Up.Y;

    /// <summary>How far along the ground the skew moves a point per unit of its height.</summary>
    public Vector3 Lean => Transform.Up.XZ.ToGround() * ShaderGlobals.Values.GetFloat(SkewIntensity);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var offset = point + Lean * point.Y - Transform.Position;
        var depth = Vector3.Dot(offset, Transform.Forward);
        var halfHeight = HalfHeightAt(depth);
        if (halfHeight == 0)
            return new Vector3(0.5f, 0.5f, depth);

        var x = Vector3.Dot(offset, Transform.Right) / (halfHeight * Aspect);
        var y = Vector3.Dot(offset, Transform.Up) / halfHeight;
        return new Vector3((x + 1) / 2, (y + 1) / 2, depth);
    }

    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var viewport = WorldToViewportPoint(point);
        return new Vector3(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var halfHeight = HalfHeightAt(point.Z);
        var seen = Transform.Position
            + Transform.Right * ((point.X * 2 - 1) * halfHeight * Aspect)
            + Transform.Up * ((point.Y * 2 - 1) * halfHeight)
            + Transform.Forward * point.Z;
        return seen - Lean * seen.Y;
    }

    /// <summary>About how many pixels of the picture a box in the world spans, corner to corner, seen at the depth of its centre.</summary>
    public float PixelsAcross(Bounds box)
    {
        var halfHeight = HalfHeightAt(Vector3.Dot(box.Center - Transform.Position, Transform.Forward));
        return halfHeight > 0 ? box.Size.Length * (PictureHeight > 0 ? PictureHeight : PixelHeight) / (2 * halfHeight) : float.PositiveInfinity;
    }

    protected override void OnEnable() => EnabledCameras.Add(this);

    protected override void OnDisable() => EnabledCameras.Remove(this);

    private float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.DegToRad / 2);
}
