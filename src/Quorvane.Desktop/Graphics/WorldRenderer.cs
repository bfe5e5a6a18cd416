using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Graphics;

/// <summary>Draws what cameras see with OpenGL 3.3. All colours it writes are premultiplied.</summary>
internal sealed partial class WorldRenderer : IRenderCommands, IDisposable
{
    private const string CoarseKeyword = "COARSE";
    // The most textures that a pass may sample; the unit after them is the spare one.
    private const int TextureUnits = 8;
    private const int ArtIdleFrames = 3600;
    private const int TargetIdleFrames = 30;
    private const int DrawsPerFlush = 60;

    // The passes of the shader that presents a picture: a plain copy or one that smooths edges, and each again with the UI over it.
    private const int CopyPass = 0, SmoothEdgesPass = 1, UnderUiPasses = 2;
    private const string UiTextureProperty = "_Ui";

    private readonly GL _gl;
    private readonly ProgramCache _programs;
    private readonly GpuCache<MeshGeometry, GlMesh> _meshes;
    private readonly GpuCache<object, GlTexture> _pictures;
    private readonly GpuCache<(RenderTexture? Target, int Width, int Height, int Samples), CameraBuffer> _cameraBuffers;
    private readonly GpuCache<(RenderTarget Target, TargetDescription Description), GlFramebuffer> _temporaryPool;
    private readonly GpuCache<int, GlFramebuffer> _shadowMaps;
    private readonly GlMesh _stream;
    private readonly uint _noVertices;
    private readonly int _maxSamples;
    private readonly bool _isSoftware;
    private readonly bool _hasDebugGroups;
    private readonly RenderFrame _frame = new();
    private readonly DrawList _drawList = new();

    private CameraBuffer _buffer = null!;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _programs = new ProgramCache(gl);
        _meshes = new(geometry => new GlMesh(gl, geometry), ArtIdleFrames);
        _pictures = new(picture => PictureTextures.Create(gl, picture), ArtIdleFrames);
        _cameraBuffers = new(key => new CameraBuffer(gl, key.Width, key.Height, key.Samples), TargetIdleFrames);
        _temporaryPool = new(key => GlFramebuffer.Create(gl, key.Description), TargetIdleFrames);
        _shadowMaps = new(CreateShadowMap, TargetIdleFrames);
        _stream = new GlMesh(gl, new MeshGeometry { IsDynamic = true });
        _noVertices = gl.GenVertexArray();
        _maxSamples = gl.GetInteger(GLEnum.MaxSamples);
        _isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        _hasDebugGroups = gl.IsExtensionPresent("KHR_debug");
        // The wide views are coarse here, and most of what a scene shows is seen through them.
        Mesh.AheadIsCoarse = _isSoftware;
        if (_isSoftware)
            NativeHeap.KeepFreedMemory();
    }

    /// <summary>Puts back the state that the 2D canvas may have changed where it was painted on this context.</summary>
    public void BeginFrame()
    {
        Confine(false);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.PolygonOffset(-1, -8);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (var unit = 0u; unit < TextureUnits; unit++)
            _gl.BindSampler(unit, 0);
        _state = null;
        _program = null;
        _gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits);
        Array.Clear(_bound);
        _knownUnits = 0;
    }

    /// <summary>Draws a camera's picture. It stays in the returned buffer until the next one of the same target.</summary>
    public CameraBuffer Render(Camera camera, int width, int height)
    {
        // Without a graphics card a wide view must save where it shows least; its edges are smoothed afterwards, not multisampled.
        camera.IsCoarse = _isSoftware && camera.Target is null && IsWideView(camera);
        camera.PictureHeight = height;
        ShaderGlobals.SetKeyword(CoarseKeyword, camera.IsCoarse);
        var samples = camera.IsCoarse ? 1 : Math.Min(QualityPreset.Current.Samples, _maxSamples);
        _buffer = _cameraBuffers.Get((camera.Target, width, height, samples));
        _drawList.Collect(camera);
        PublishCamera(camera);
        DrawShadows(camera, PublishLighting(camera));

        var background = camera.Background;
        SetTarget(RenderTarget.CameraColor);
        Clear(new Color(background.R * background.A, background.G * background.A, background.B * background.A, background.A));
        _frame.Render(camera, new TargetDescription(width, height, HasDepth: true), this);
        return _buffer;
    }

    /// <summary>
    /// Copies the picture that was drawn last into a framebuffer, with the finishing touches it needs, and the UI's picture
    /// of the same size over it where one is given. False when the UI is still to be laid over.
    /// </summary>
    public bool Present(Camera camera, uint framebuffer, int x, int y, GlTexture? ui)
    {
        Confine(false);
        var picture = _buffer.ReadColor();
        if (_buffer.IsMultisampled && !camera.RenderPostProcessing)
        {
            picture.CopyTo(framebuffer, ClearBufferMask.ColorBufferBit, x, y);
            return ui is null;
        }

        var material = Assets.Load<Material>("Present");
        material.SetFloat("_Vignette", camera.RenderPostProcessing ? 1 : 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(x, y, (uint)picture.Width, (uint)picture.Height);
        _target = null;
        _drawValues.SetTexture(UiTextureProperty, ui);
        Blit(RenderTarget.CameraColor, material, (_buffer.IsMultisampled ? CopyPass : SmoothEdgesPass) + (ui is null ? 0 : UnderUiPasses));
        _drawValues.SetTexture(UiTextureProperty, null);
        return true;
    }

    /// <summary>Lays a premultiplied picture over a framebuffer of the host's, its bottom left corner at a pixel.</summary>
    public void LayOver(GlTexture picture, uint framebuffer, int x, int y)
    {
        Confine(false);
        var material = Assets.Load<Material>("Present");
        material.SetFloat("_Vignette", 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(x, y, (uint)picture.Width, (uint)picture.Height);
        _target = null;
        _drawValues.SetTexture(Material.TextureProperty, picture);
        Cover(material, CopyPass, DrawState.Overwrite with { Blend = BlendMode.Alpha });
        _drawValues.SetTexture(Material.TextureProperty, null);
    }

    public void EndFrame()
    {
        Apply(DrawState.Overwrite);
        _meshes.EndFrame();
        _pictures.EndFrame();
        _cameraBuffers.EndFrame();
        _temporaryPool.EndFrame();
        _shadowMaps.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _pictures.Dispose();
        _cameraBuffers.Dispose();
        _temporaryPool.Dispose();
        _shadowMaps.Dispose();
        _stream.Dispose();
        _gl.DeleteVertexArray(_noVertices);
    }
}
