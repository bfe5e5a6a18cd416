namespace Quorvane.Client.Hud;

/// <summary>The way to the objects of the gameplay scene.</summary>
public sealed class ReferencesSceneGameplay : Nelvox.Singleton<ReferencesSceneGameplay>
{
    /// <summary>The HUD's canvas, which is off until whoever started the match wants it seen.</summary>
    [Authored] private Canvas _canvas = null!;

    /// <summary>Stands for the UI in the match camera's stack.</summary>
    [Authored] private Camera _uiCamera = null!;

    /// <summary>The scene's message dialog.</summary>
    [Authored] private PopupGenericMessage _popupGenericMessage = null!;

    /// <summary>The HUD.</summary>
    [Authored] private GameplayView _gameplayView = null!;

    public static Canvas Canvas => Loaded._canvas;

    public static Camera UICamera => Loaded._uiCamera;

    public static GameplayView GameplayView => Loaded._gameplayView;

    /// <summary>Null while the scene is not loaded.</summary>
    public static PopupGenericMessage? PopupGenericMessage => Instance?._popupGenericMessage;

    private static ReferencesSceneGameplay Loaded => Instance ?? throw new InvalidOperationException("The gameplay scene is not loaded.");

    /// <summary>Shows the HUD and gives it its match, which it unloads when it is torn down.</summary>
    public static void BindHud(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload)
    {
        Canvas.Enabled = true;
        GameplayView.Setup(matchType, holders);
        GameplayView.DestroyGameObjectsCallback += unload;
    }
}
