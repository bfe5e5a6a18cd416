namespace Quorvane.Engine.Ui.Routing;

/// <summary>Takes hits without handling them: they go to the nearest handler above it, and never to what lies beneath.</summary>
public sealed class HitArea : Component, IPointerTarget;
