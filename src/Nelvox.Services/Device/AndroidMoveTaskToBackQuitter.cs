using Nelvox.Bridge;

namespace Nelvox;

/// <summary>Sends the app to the background instead of ending it.</summary>
public sealed class AndroidMoveTaskToBackQuitter : IAppQuitter
{
    public void Quit() => PlatformBridge.CurrentActivity.Call("moveTaskToBack", true);
}
