namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>The moments of a camera's picture at which passes run, in order.</summary>
public enum RenderPassEvent
{
    AfterOpaque,
    BeforeTransparent,
    AfterTransparent,
}
