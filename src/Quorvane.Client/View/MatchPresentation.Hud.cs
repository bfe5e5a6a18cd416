/*
 * Passes HUD binding to the gameplay scene's references and reloads the client through its
 * initializer.
 */
namespace Quorvane.Client.View;

public sealed partial class MatchPresentation
{
    public void BindHud(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload) =>
        ReferencesSceneGameplay.BindHud(matchType, holders, unload);

    public void ReloadClient() => MainInitializer.Initialize();
}
