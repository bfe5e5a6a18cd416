using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>What passes can ask of the renderer. Commands run at once, with the shader values of that moment.</summary>
public interface IRenderCommands
{
    /// <summary>Names the commands up to <see cref="EndGroup"/> for profilers.</summary>
    void BeginGroup(string name);

    void EndGroup();

    void GetTemporary(RenderTarget target, TargetDescription description);

    /// <summary>Does nothing for a target that does not exist.</summary>
    void ReleaseTemporary(RenderTarget target);

    /// <summary>Makes all of it the target of the following drawing.</summary>
    void SetTarget(RenderTarget target, TargetLoad load = TargetLoad.Keep);

    /// <summary>
    /// Makes only an area of it, given in fractions of its width and height, the target of the following drawing: a clear clears
    /// only that, and a software renderer fills only the pixels in it.
    /// </summary>
    void SetTarget(RenderTarget target, Rect area, TargetLoad load = TargetLoad.Keep);

    /// <summary>Overwrites the target with <paramref name="source"/>, which the material's pass reads as "_MainTex".</summary>
    void Blit(RenderTarget source, Material? material = null, int pass = 0);

    /// <summary>
    /// Covers the target with the material's pass blended onto what it holds, so that an effect that only darkens or brightens
    /// needs no copy of the picture.
    /// </summary>
    void LayOver(Material material, int pass, BlendMode blend);

    void Blit(RenderTarget source, RenderTarget target, Material material, int pass)
    {
        SetTarget(target);
        Blit(source, material, pass);
    }

    void DrawRenderer(Renderer renderer, Material material, int subMesh, int pass);

    void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int subMesh, int pass);

    /// <summary>Draws what the camera sees and the filter lets through, each with its shader's pass of that name.</summary>
    void DrawRenderers(string passName, RenderFilter filter);
}
