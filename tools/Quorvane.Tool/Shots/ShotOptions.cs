/*
 * Reads the whole command line in the constructor and does not change afterwards. Options that
 * were not given mostly stay null, so that ShotCommand can tell them from a given value and choose
 * a default that suits the scene. Names are read last, because they are whatever the options have
 * left over.
 */
namespace Quorvane.Tool.Shots;

/// <summary>What the command line asks of a shot.</summary>
internal sealed class ShotOptions
{
    /// <summary>
    /// Bounds turns and frames separately; the number of pictures is their product.
    /// </summary>
    private const int MaxPictures = 24;
    private const int MaxHeight = 4096;

    public ShotOptions(Arguments arguments)
    {
        Output = arguments.Value("--out");
        View = arguments.Choice<ShotView>("--view");
        At = arguments.Numbers("--at", 3) is { } at ? new Vector3(at[0], at[1], at[2]) : null;
        Span = arguments.Number("--span");
        Pitch = arguments.Number("--pitch");
        Yaw = arguments.Number("--yaw");
        Turns = arguments.Integer("--turns", 1, MaxPictures) ?? 1;
        Seconds = arguments.Number("--seconds") ?? 0.5f;
        Frames = arguments.Integer("--frames", 1, MaxPictures) ?? 1;
        Bools = arguments.Values("--set");
        Triggers = arguments.Values("--trigger");
        Played = arguments.Values("--play");
        Shown = arguments.Values("--show");
        Hidden = arguments.Values("--hide");
        Quality = arguments.Choice<GraphicsQuality>("--quality") ?? GraphicsQuality.Low;
        Skew = arguments.Number("--skew");
        Height = arguments.Integer("--height", 16, MaxHeight);
        Aspect = arguments.Number("--aspect");
        IsBare = arguments.Flag("--bare");
        Names = arguments.Rest();
        if (Names.Count == 0)
            throw new UsageException("shot needs the name of a template, scene or mesh.");
        // An aspect that was not given is null, matches neither comparison and so passes.
        if (Aspect is < 0.1f or > 10)
            throw new UsageException("--aspect: expected a number from 0.1 to 10.");
    }

    public IReadOnlyList<string> Names { get; }

    public string? Output { get; }

    public ShotView? View { get; }

    public Vector3? At { get; }

    public float? Span { get; }

    public float? Pitch { get; }

    public float? Yaw { get; }

    public int Turns { get; }

    public float Seconds { get; }

    public int Frames { get; }

    public List<string> Bools { get; }

    public List<string> Triggers { get; }

    public List<string> Played { get; }

    public List<string> Shown { get; }

    public List<string> Hidden { get; }

    public GraphicsQuality Quality { get; }

    public float? Skew { get; }

    public int? Height { get; }

    public float? Aspect { get; }

    public bool IsBare { get; }

    /// <summary>
    /// The chain of ?? only asks whether one of the three was given, so "--yaw 0" counts too. An
    /// aspect alone does not aim the camera; it takes effect only when a camera is set up for
    /// another reason.
    /// </summary>
    public bool AimsCamera => View is not null || At is not null || (Span ?? Pitch ?? Yaw) is not null || Turns > 1;
}
