namespace Quorvane.Engine.Rendering.Animation;

/// <summary>A movement of a model's rigid parts, and when it plays.</summary>
public sealed class Motion : IValidated
{
    public string Name { get; set; } = "";

    /// <summary>Bools that must all hold, separated by spaces; "!name" must be false.</summary>
    public string When
    {
        get => string.Join(' ', Conditions.Select(condition => (condition.Value ? "" : "!") + condition.Name));
        set => Conditions =
            [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => (word.TrimStart('!'), word[0] != '!'))];
    }

    /// <summary>The trigger, or bool turning true, that plays it once over the current motion, moving only the parts it names.</summary>
    public string? Trigger { get; set; }

    /// <summary>Seconds.</summary>
    public float Length { get; set; } = 1;

    /// <summary>False holds the last pose.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The seconds it takes to blend in.</summary>
    public float Blend { get; set; } = 0.1f;

    /// <summary>The movement of each part, by node name or path; "." is the animator's own node.</summary>
    public Dictionary<string, MotionTrack> Parts { get; set; } = [];

    internal (string Name, bool Value)[] Conditions { get; private set; } = [];

    public void Validate()
    {
        if (Length <= 0)
            throw new InvalidDataException($"The motion \"{Name}\" needs a length above 0.");
    }
}
