namespace Quorvane.Engine.Objects;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnCreate = 1,
    OnEnable = 2,
    OnStart = 4,
    OnFixedStep = 8,
    OnFrame = 16,
    OnLateFrame = 32,
    OnDisable = 64,
    OnDestroy = 128,
    OnPause = 256,
    OnQuit = 512,
}
