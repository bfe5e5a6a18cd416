namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>Runs one picture of one camera: the opaque things, the transparent ones and the features' passes in between.</summary>
public sealed class RenderFrame
{
    /// <summary>The shader pass that draws a thing as it is seen.</summary>
    public const string ForwardPass = "Forward";

    private readonly List<RenderPass> _passes = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>The true size of the picture, which for the screen is the window's and not the logical one.</summary>
    public TargetDescription Description { get; private set; }

    /// <summary>Passes of one event run in the order in which they were enqueued.</summary>
    public void Enqueue(RenderPass pass)
    {
        var index = _passes.Count;
        while (index > 0 && _passes[index - 1].Event > pass.Event)
            index--;
        _passes.Insert(index, pass);
    }

    public void Render(Camera camera, TargetDescription description, IRenderCommands commands)
    {
        Camera = camera;
        Description = description;
        _passes.Clear();
        if (camera.Pipeline is { } pipeline)
        {
            foreach (var feature in pipeline.Features)
                feature.AddRenderPasses(this);
        }

        try
        {
            DrawScene(commands, RenderFilter.Opaque);
            Run(commands, RenderPassEvent.AfterOpaque);
            Run(commands, RenderPassEvent.BeforeTransparent);
            DrawScene(commands, RenderFilter.Transparent);
            Run(commands, RenderPassEvent.AfterTransparent);
        }
        finally
        {
            foreach (var pass in _passes)
                pass.FrameCleanup(commands);
        }
    }

    private static void DrawScene(IRenderCommands commands, RenderFilter filter)
    {
        commands.SetTarget(RenderTarget.CameraColor);
        commands.DrawRenderers(ForwardPass, filter);
    }

    private void Run(IRenderCommands commands, RenderPassEvent passEvent)
    {
        foreach (var pass in _passes)
        {
            if (pass.Event != passEvent)
                continue;

            commands.SetTarget(RenderTarget.CameraColor);
            pass.Configure(commands, Description);
            pass.Execute(commands, this);
        }
    }
}
