namespace Nelvox;

/// <summary>Asks the engine to end the app.</summary>
public sealed class EngineAppQuitter : IAppQuitter
{
    public void Quit() => World.RequestQuit();
}
