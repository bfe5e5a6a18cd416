/*
 * Gathers what shaders need to know about a camera and its light, and draws the shadow map ahead
 * of the camera's own picture. Render calls PublishCamera, then PublishLighting, whose rotation
 * DrawShadows uses to fit the light's view. Their values collect in _sceneValues, which Prepare
 * passes on with each draw. The view matrix and _culling describe one view at a time: DrawShadows
 * points them at the light and then at the camera, so it has to run before the scene is drawn,
 * even with shadows off.
 */
using Silk.NET.OpenGL;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Desktop.Graphics;

internal sealed partial class WorldRenderer
{
    private const string ShadowPass = "Shadow";
    private const string ShadowsKeyword = "SHADOWS";

    /// <summary>A view from above that is taller than this, in units, shows heroes small.</summary>
    private const float WideViewSpan = 12;

    /// <summary>Nothing that takes a shadow lies lower than this.</summary>
    private const float LowestReceiver = -1;

    private static readonly LightColors DefaultColors = new();
    /// <summary>
    /// Only a key: DrawShadows enters the framebuffer for it in _temporaries, where Resolve finds
    /// the texture when a shader samples it.
    /// </summary>
    private static readonly RenderTarget ShadowMap = new("_ShadowMap");

    /// <summary>
    /// Textures here give way to those of the draw, the renderer and the material, and win over the
    /// global ones and the shader's defaults.
    /// </summary>
    private readonly PropertyBlock _sceneValues = new();
    private Matrix4x4 _culling;

    /// <summary>While the shadow map is drawn: what the camera sees, and where the key light comes from.</summary>
    private (Matrix4x4 Culling, Vector3 ToLight)? _shadowsFor;

    private static bool IsWideView(Camera camera)
    {
        // The view's height is measured at the depth of the ground point straight below the
        // camera.
        var depth = camera.WorldToViewportPoint(camera.Transform.Position.XZ.ToGround()).Z;
        var bottom = camera.ViewportToWorldPoint(new Vector3(0, 0, depth));
        return Vector3.Distance(bottom, camera.ViewportToWorldPoint(new Vector3(0, 1, depth))) > WideViewSpan;
    }

    private void PublishCamera(Camera camera)
    {
        var toWorld = camera.CameraToWorld;
        _sceneValues.SetMatrix("_Projection", camera.Projection);
        _sceneValues.SetMatrix("_InverseProjection", Projections.Inverse(camera.Projection));
        _sceneValues.SetVector("_CameraPosition", new Vector4(toWorld.M41, toWorld.M42, toWorld.M43, 1));
        _sceneValues.SetFloat("_Time", Clock.Time);
        _sceneValues.SetTexture(RenderTarget.CameraDepth.Name, RenderTarget.CameraDepth);
    }

    /// <summary>Returns the rotation of the key light.</summary>
    private Quaternion PublishLighting(Camera camera)
    {
        var lighting = camera.Lighting;
        var colors = lighting?.Colors ?? DefaultColors;
        var direction = lighting?.Direction ?? Lighting.DefaultDirection;
        var right = camera.Transform.Right;
        // The light's yaw follows the camera's, so the picture is lit from the same side whichever
        // way the camera faces. A right vector of (1, 0, 0) adds nothing; (0, 0, -1) adds 90
        // degrees.
        var rotation = Quaternion.Euler(direction.X, direction.Y + MathF.Atan2(-right.Z, right.X) / Scalar.DegToRad, 0);
        var toLight = rotation * -Vector3.Forward;
        _sceneValues.SetVector("_ToKeyLight", new Vector4(toLight.X, toLight.Y, toLight.Z, 0));
        // One halfway vector serves the whole picture, as it is built from the camera's forward
        // axis and not from the direction to each pixel.
        var halfway = (toLight - camera.Transform.Forward).Normalized;
        _sceneValues.SetVector("_KeyHalfway", new Vector4(halfway.X, halfway.Y, halfway.Z, 0));
        _sceneValues.SetColor("_KeyColor", colors.Key);
        _sceneValues.SetColor("_SkyColor", colors.Sky);
        _sceneValues.SetColor("_GroundColor", colors.Ground);
        _sceneValues.SetColor("_SceneRimColor", colors.Rim);
        return rotation;
    }

    private void DrawShadows(Camera camera, Quaternion light)
    {
        // Shadow values of an earlier camera stay in _sceneValues, so the keyword must be turned
        // off as well as on.
        ShaderGlobals.SetKeyword(ShadowsKeyword, camera.RenderShadows);
        if (camera.RenderShadows)
        {
            var size = camera.IsCoarse ? QualityPreset.Current.CoarseShadowMapSize : QualityPreset.Current.ShadowMapSize;
            var view = ShadowView.Fit(camera, light, size);
            _temporaries[ShadowMap] = _shadowMaps.Get(size);
            _sceneValues.SetTexture(ShadowMap.Name, ShadowMap);
            _sceneValues.SetMatrix("_ShadowMatrix", view.ViewProjection);
            _sceneValues.SetVector("_ShadowTexel", new Vector4(view.TexelSize, 1f / size, 0, 0));
            LookThrough(view.ViewProjection, view.ViewProjection);
            SetTarget(ShadowMap, TargetLoad.Clear);
            _shadowsFor = (camera.CullingMatrix, light * -Vector3.Forward);
            foreach (ref readonly var item in _drawList.Casters)
            {
                if (Matters(item.Matrix * _culling, item.Matrix, item.Geometry.Bounds))
                    Draw(item, ShadowPass, DrawState.Of(item.Material));
            }

            // Left set, this would make Matters cull the camera's own picture by where shadows
            // fall.
            _shadowsFor = null;
        }

        LookThrough(camera.ViewProjection, camera.CullingMatrix);
    }

    /// <summary>
    /// Whether a box may show. The shadow map covers more than the view, so a caster that throws its shadow wholly outside
    /// the view is left out of it.
    /// </summary>
    private bool Matters(in Matrix4x4 toClip, in Matrix4x4 toWorld, in Bounds box) =>
        Frustum.Touches(toClip, box)
        && (_shadowsFor is not { } view || Frustum.ShadowTouches(view.Culling, toWorld.TransformBounds(box), view.ToLight, LowestReceiver));

    private void LookThrough(Matrix4x4 viewProjection, Matrix4x4 culling)
    {
        _sceneValues.SetMatrix("_ViewProjection", viewProjection);
        _culling = culling;
    }

    private GlFramebuffer CreateShadowMap(int size)
    {
        var map = new GlFramebuffer(_gl, size, size).WithTexture(InternalFormat.DepthComponent24, TargetFilter.Bilinear);
        // Sampling now yields the result of a depth comparison instead of the depth itself.
        map.Texture!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return map;
    }
}
