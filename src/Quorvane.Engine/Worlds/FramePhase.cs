namespace Quorvane.Engine.Worlds;

/// <summary>The points of a frame at which services outside the engine's core take their turn.</summary>
public enum FramePhase
{
    /// <summary>First in the frame: messages from the outside world.</summary>
    Receive,

    /// <summary>After the fixed steps: keys and pointers.</summary>
    Input,

    /// <summary>After the late hooks: whatever settles the picture.</summary>
    Layout,

    /// <summary>Before the frame's destroys: messages to the outside world.</summary>
    Send,
}
