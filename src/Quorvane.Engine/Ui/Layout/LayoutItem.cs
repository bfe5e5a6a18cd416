namespace Quorvane.Engine.Ui.Layout;

/// <summary>Changes how the parent's layout treats this entity.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Keeps its own place and takes no room, as a background does.</summary>
    [Authored] public bool Ignore { get; set; }

    /// <summary>Its share of the room that the others leave along a row or column; 0 keeps its own length.</summary>
    [Authored] public float Flex { get; set; }
}
