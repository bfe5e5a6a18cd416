namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>A pass's place in the chain of effects.</summary>
public enum PostStackPassOrder
{
    First = 0,
    Middle = 1,
    Last = 2,
    Standalone = 3,
}
