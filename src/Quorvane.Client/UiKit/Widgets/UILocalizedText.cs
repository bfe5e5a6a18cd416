namespace Quorvane.Client.UiKit.Widgets;

/// <summary>Fills the label of its entity from a text key. Without a key or a label it does nothing.</summary>
public sealed class UILocalizedText : Component
{
    /// <summary>The text key.</summary>
    [Authored] public string Key { get; set; } = "";

    /// <summary>The change of letter case.</summary>
    [Authored] public LocalizationPreprocess Preprocess { get; set; }

    /// <summary>What fills the text's placeholders.</summary>
    [Authored] public List<string> Parameters { get; set; } = [];

    public void Localize()
    {
        if (Key.Length == 0 || !Entity.TryGet<Label>(out var label))
            return;

        label.Text = Parameters.Count == 0
            ? ManagerGame.Localization.GetLocalizedStringWithPreprocessing(Key, Preprocess)
            : ManagerGame.Localization.GetLocalizedStringWithPreprocessing(Key, Preprocess, [.. Parameters]);
    }

    protected override void OnEnable() => Localize();

    protected override void OnStart() => Localize();
}
