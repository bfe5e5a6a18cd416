namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>A pass's place in the chain of effects.</summary>
public enum PostStackPassOrder
{
    First = 0,
    Middle = 1,
    Last = 2,
    Standalone = 3,

    /// <summary>Blends onto the picture wherever the chain has it, without taking a link.</summary>
    InPlace = 4,
}
