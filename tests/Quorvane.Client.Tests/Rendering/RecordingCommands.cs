/*
 * Runs one RenderFrame against a recorder in place of a real renderer, so that tests can compare
 * what its passes asked for. Record is the entry point. GetTemporary and ReleaseTemporary keep the
 * set of live targets, and SetTarget and Blit fail the test when they touch a target outside it.
 * The current target and group are carried from call to call, and Note uses them to label the next
 * step and file its material.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Client.Tests.Rendering;

/// <summary>Writes down what the passes of one picture ask for, and checks that they use only targets that exist.</summary>
internal sealed class RecordingCommands : IRenderCommands
{
    /// <summary>
    /// The camera's picture is live from the start because it is not taken through GetTemporary.
    /// </summary>
    private readonly HashSet<RenderTarget> _live = [RenderTarget.CameraColor];
    private RenderTarget _target = RenderTarget.CameraColor;
    private string _group = "";

    public List<string> Groups { get; } = [];

    /// <summary>Each copy as "source>target:pass", without the names' underscores; the camera's picture is "Camera".</summary>
    public List<string> Steps { get; } = [];

    public Dictionary<string, TargetDescription> Temporaries { get; } = [];

    /// <summary>Each target set, with the area that drawing into it was held within, if any.</summary>
    public List<(string Target, Rect? Area)> Targets { get; } = [];

    /// <summary>The material that each group drew with.</summary>
    public Dictionary<string, Material> Materials { get; } = [];

    /// <summary>The global "_PreviousVP" as the motion vectors were drawn.</summary>
    public Matrix4x4? PreviousViewProjection { get; private set; }

    public static RecordingCommands Record(Camera camera)
    {
        var commands = new RecordingCommands();
        new RenderFrame().Render(camera, new TargetDescription(490, 963, HasDepth: true), commands);
        // Every temporary must have been released by the end, and the camera's own picture must
        // not have been.
        Assert.Equal([RenderTarget.CameraColor], commands._live);
        return commands;
    }

    public void BeginGroup(string name) => Groups.Add(_group = name);

    public void EndGroup() => _group = "";

    public void GetTemporary(RenderTarget target, TargetDescription description)
    {
        // Add returns false for a target that is still live, so taking one twice without releasing
        // it fails here.
        Assert.True(_live.Add(target));
        Temporaries[target.Name.Name] = description;
    }

    public void ReleaseTemporary(RenderTarget target) => _live.Remove(target);

    public void SetTarget(RenderTarget target, TargetLoad load = TargetLoad.Keep) => Set(target, null);

    public void SetTarget(RenderTarget target, Rect area, TargetLoad load = TargetLoad.Keep) => Set(target, area);

    public void Blit(RenderTarget source, Material? material = null, int pass = 0)
    {
        Assert.Contains(source, _live);
        // A pass may not read from the target that it is drawing into.
        Assert.NotEqual(source, _target);
        Note(Short(source), material, pass);
    }

    /// <summary>
    /// No source is copied here, so the blend mode's name stands in the source's place in the step.
    /// </summary>
    public void LayOver(Material material, int pass, BlendMode blend) => Note(blend.ToString(), material, pass);

    public void DrawRenderer(Renderer renderer, Material material, int subMesh, int pass) =>
        Note($"{renderer.Entity.Name}{subMesh}", material, pass);

    public void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int subMesh, int pass) => Note("Quad", material, pass);

    public void DrawRenderers(string passName, RenderFilter filter)
    {
        // The global is read during the call, since it may hold another matrix once the frame is
        // over; if it is unset, the property stays null.
        if (passName == "MotionVector" && ShaderGlobals.Values.TryGetMatrix("_PreviousVP", out var matrix))
            PreviousViewProjection = matrix;
    }

    private void Set(RenderTarget target, Rect? area)
    {
        Assert.Contains(target, _live);
        _target = target;
        Targets.Add((Short(target), area));
    }

    private static string Short(RenderTarget target) => target == RenderTarget.CameraColor ? "Camera" : target.Name.Name.TrimStart('_');

    private void Note(string source, Material? material, int pass)
    {
        // A blit from "_A" to the camera with a material and pass 2 is noted as "A>Camera:2";
        // without a material the pass number is dropped and the step ends in "copy".
        Steps.Add($"{source}>{Short(_target)}:{(material is null ? "copy" : pass)}");
        if (material is not null)
            Materials[_group] = material;
    }
}
