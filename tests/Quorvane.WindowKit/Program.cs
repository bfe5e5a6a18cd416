using System.Reflection;

namespace Quorvane.WindowKit;

/// <summary>The game's own program, with its arguments, and a newcomer seated at its X11 display.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        using var hands = new X11Hands();
        World.Schedule(FramePhase.Layout, new SeatedNewcomer(hands).Look);
        return (int)Assembly.Load("Quorvane.Desktop").EntryPoint!.Invoke(null, [args])!;
    }
}
