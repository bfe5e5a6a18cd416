/*
 * Puts the named templates and meshes into a new world, lets time pass, and saves the captured
 * pictures as one sheet. The order of the steps matters: nodes are shown or hidden before the
 * camera is set up, because the bounds that frame the view count active things only. Animators and
 * effects are set off after that. The camera may resize the screen, so the size of the pictures is
 * worked out later still. Errors in the world make the exit code 1 even though the picture is
 * saved.
 */
namespace Quorvane.Tool.Shots;

/// <summary>Draws templates into a picture.</summary>
internal sealed class ShotCommand : IToolCommand
{
    private const int SheetWidth = 1800;
    private const int SquareHeight = 720;
    private const int MaxColumns = 4;
    private const float Margin = 1.25f;
    private const float ArenaWidth = 12;
    private const float MatchSkew = 0.5f;
    private const float BelowGround = 0.02f;

    public string Name => "shot";

    public int Run(Arguments arguments)
    {
        if (arguments.Flag("--list"))
        {
            arguments.RejectRest();
            return List();
        }

        var options = new ShotOptions(arguments);
        using var world = new ToolWorld();
        RenderQuality.SetQualityLevel(options.Quality);
        var stage = new ShotStage(options.Names);
        stage.Arrange(options);
        world.Run(0);

        var aim = SetUpCamera(stage, options);
        // Comes after the camera's setup, so that a given skew replaces the default set there.
        if (options.Skew is { } skew)
            ShaderGlobals.Values.SetFloat(Camera.SkewIntensity, skew);
        if (options.Bools.Count > 0)
            stage.SilenceViews();
        stage.Act(options);

        var count = options.Frames * options.Turns;
        // Turns fill rows of up to four. Frames alone are spread evenly instead: five need two
        // rows, which makes three columns rather than four and a lone fifth.
        var columns = options.Turns > 1
            ? Math.Min(options.Turns, MaxColumns)
            : (int)Math.Ceiling(count / Math.Ceiling((double)count / MaxColumns));
        var fullHeight = Screen.Width < Screen.Height ? Screenshot.DefaultHeight : SquareHeight;
        // Fits the row into the sheet's width and keeps the screen's shape: three columns are 600
        // wide each, which on a screen twice as wide as high gives a height of 300. The whole
        // numbers are worked from left to right, so multiplying comes before the last division.
        var height = options.Height ?? Math.Min(fullHeight, SheetWidth / columns * Screen.Height / Screen.Width);
        var pictures = new List<Picture>();
        for (var i = 0; i < count; i++)
        {
            // Time moves on only when a new round of turns begins, so all angles of a round show
            // the same moment. With two frames in one second, the pictures show 0.5 and 1 second.
            if (i % options.Turns == 0)
                world.Run(options.Seconds / options.Frames);
            aim?.Invoke(360f * i / options.Turns);
            pictures.Add(Screenshot.Capture(height));
        }

        // The first name serves without its position and with hyphens for slashes, so
        // "Props/Tree@1,0,0" is saved as "Props-Tree.png".
        var path = Path.Combine(Screenshot.Folder, $"{options.Output ?? options.Names[0].Split('@')[0].Replace('/', '-')}.png");
        Picture.Sheet(pictures, columns).Save(path);
        var triangles = Camera.All.LastOrDefault(camera => !camera.IsOverlay) is { } seer ? DrawList.TrianglesSeenBy(seer) : 0;
        Console.WriteLine($"{path} ({triangles} triangles in view)");
        return world.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Every name that a shot accepts: templates, scenes among them, and then meshes, each kind in path order.</summary>
    private static int List()
    {
        using var world = new ToolWorld();
        foreach (var name in Assets.LoadAll<Template>().Select(template => template.Name).Concat(Assets.LoadAll<Mesh>().Select(mesh => mesh.Name)))
            Console.WriteLine(name);

        return world.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>Returns what turns the camera by so many degrees, or null when the templates decide the view.</summary>
    private static Action<float>? SetUpCamera(ShotStage stage, ShotOptions options)
    {
        var hasOwnView = Camera.All.Any(camera => !camera.IsOverlay);
        if (!options.AimsCamera && (hasOwnView || !stage.HasWorld))
            return null;

        var bounds = stage.Bounds;
        // The shorter side on the ground decides, so a row of things 30 wide and 2 deep is not
        // taken for an arena.
        var isArena = MathF.Min(bounds.Size.X, bounds.Size.Z) > ArenaWidth;
        var view = options.View ?? (isArena ? ShotView.Game : ShotView.Close);
        var isPortrait = view is ShotView.Game or ShotView.Top;
        // Otherwise the picture follows the things' shape within limits: 6 wide, 2 high and 2 deep
        // would give 3, which is held to 2.5.
        var aspect = options.Aspect ?? (isPortrait
            ? (float)Screen.Width / Screen.Height
            : Math.Clamp(bounds.Size.X / MathF.Max(bounds.Size.Y, bounds.Size.Z), 1, 2.5f));
        Screen.Resize(Scalar.RoundToInt(Screen.Height * aspect), Screen.Height);
        if (!options.IsBare && !isArena)
            ShotStage.AddGround(MathF.Min(0, bounds.Min.Y) - BelowGround);

        // A skew that is already set, for instance by a template, is kept.
        if (view is ShotView.Game or ShotView.High && !ShaderGlobals.Values.Has(Camera.SkewIntensity))
            ShaderGlobals.Values.SetFloat(Camera.SkewIntensity, MatchSkew);

        // Dividing the width by the aspect makes it comparable with a height. In the example of 6
        // by 2 by 2 at an aspect of 2.5, the width needs 2.4, which beats 2 and becomes 3 with the
        // margin.
        var span = Margin * MathF.Max(bounds.Size.X / aspect, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var preset = view switch
        {
            ShotView.Game => PreviewCamera.Arena,
            ShotView.High => PreviewCamera.Arena with { Yaw = 180, Span = span },
            ShotView.Top => new PreviewCamera(90, 0, span / Margin),
            _ => new PreviewCamera(25, aspect > 1.3f ? 180 : 200, span),
        };
        var pose = new PreviewCamera(options.Pitch ?? preset.Pitch, options.Yaw ?? preset.Yaw, options.Span ?? preset.Span);
        var target = options.At ?? (view == ShotView.Game ? (isArena ? Vector3.Zero : bounds.Center.XZ.ToGround()) : bounds.Center);
        var preview = pose.Create(target);
        preview.Order = int.MaxValue;
        // Each turn is added to the fixed pose and not to the last one, so the angles do not pile
        // up.
        return turn => (pose with { Yaw = pose.Yaw + turn }).Aim(preview, target);
    }
}
