namespace Nelvox;

/// <summary>Leaves the app the way its platform does.</summary>
public sealed class Quitter
{
    private IAppQuitter? _appQuitter;

    public void Quit()
    {
        _appQuitter ??= OperatingSystem.IsAndroid() ? new AndroidMoveTaskToBackQuitter() : new EngineAppQuitter();
        _appQuitter.Quit();
    }
}
