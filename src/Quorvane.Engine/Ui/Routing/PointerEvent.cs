namespace Quorvane.Engine.Ui.Routing;

/// <summary>One pointer from its press to its release, in logical pixels with y up.</summary>
public sealed class PointerEvent(int id, Vector2 position)
{
    public int Id { get; } = id;

    public Vector2 PressPosition { get; } = position;

    public Vector2 Position { get; set; } = position;

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; set; }

    public bool IsDragging { get; internal set; }

    internal Entity? Pressed { get; set; }

    internal Entity? Clickable { get; set; }

    internal Entity? Draggable { get; set; }

    internal List<Entity> Hovered { get; } = [];
}
